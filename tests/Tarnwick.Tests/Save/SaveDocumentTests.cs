/*
 * Pins down the JSON form of a save: its members, defaults, refusals and version numbers. Full
 * builds a document with something in its collections, and the tests write it with SaveJson, read
 * it back and compare. Outline walks the written tree to list the members of each object. The
 * refusal tests start from broken text, or from a sound document with one member spoilt, and check
 * the message.
 */
using System.Text.Json.Nodes;

namespace Tarnwick.Tests.Save;

public sealed class SaveDocumentTests
{
    [Fact]
    public void AFullDocumentHasExactlyTheMembersOfTheFormatAndNoNull()
    {
        var records = new List<string>();
        Outline(JsonNode.Parse(SaveJson.Write(Full(), indented: true)), records);
        // Each line that is neither blank nor a # comment lists one kind of object's members, in
        // order and separated by spaces. Repeated objects in the document are reduced to one line,
        // but a repeated line in the format file would fail.
        var format = File.ReadAllLines(
            Path.Combine(AppContext.BaseDirectory, "Save", "SaveFormat.txt")).Where(line => line is [not '#', ..]);
        Assert.Equal(format.Order(StringComparer.Ordinal), records.Distinct().Order(StringComparer.Ordinal));
    }

    [Fact]
    public void ADocumentReadsBackEqualFromBothForms()
    {
        var text = SaveJson.Write(Full(), indented: false);
        var read = SaveJson.Read(SaveJson.Write(SaveJson.Read(text), indented: true));
        Assert.DoesNotContain('\n', text);
        // Comparing texts covers the whole document, including 1/3, which has no exact decimal
        // form and must still read back as the same float.
        Assert.Equal(text, SaveJson.Write(read, indented: false));
        Assert.Equal(
            (new Vector3(80.25f, 1.69f, 1 / 3f), "Ёж \"the Bold\""), (read.PlayerData.playerPos, read.PlayerData.playerName));
        // The element was built from 1 to 7, of which the last four are the rotation.
        Assert.Equal(new Quaternion(4, 5, 6, 7), read.AIData.aiDictionary["Smith"].ragdollSaveData.ragdollElements[0].rot);
    }

    [Fact]
    public void MissingAndNullMembersTakeTheirDefaultsAndUnknownOnesAreIgnored()
    {
        var file = SaveJson.Read("""
            { "later": [1], "QuestData": null, "DoorData": { "allDoors": {} },
              "PlayerData": { "playerName": null, "playerInventory": { "items": [null, { "item": { "instanceID": 7 } }] } } }
            """);

        Assert.Equal(("", 200f), (file.PlayerData.playerName, file.PlayerData.playerAttributes.derivedAttributes.maxHealth));
        // Both the null entry and the one with unknown item data become ordinary entries with
        // Amount 1 and no item.
        Assert.All(
            file.PlayerData.playerInventory.items,
            entry => Assert.True(entry is { Amount: 1, item: null } && entry.metadata.IsEmpty()));
        Assert.Empty(file.QuestData.allActiveQuests);
        // The table was read from an empty object without its arrays, and must still accept
        // entries.
        file.DoorData.allDoors.Add("Gate", new DoorSaveData());
        Assert.True(file.DoorData.allDoors.ContainsKey("Gate"));
    }

    [Fact]
    public void WritingLeavesLiveRecordsAsTheyAreAndReadingRelinksNothing()
    {
        var file = new SaveFile { PlayerData = { playerInventory = { items = [new() { item = new KeyItem() }, null!] } } };
        var read = SaveJson.Read(SaveJson.Write(file, indented: false));
        // Writing may not replace the null entry in the live list, since the game goes on using
        // that list.
        Assert.Null(file.PlayerData.playerInventory.items[1]);
        Assert.Equal([null, null], read.PlayerData.playerInventory.items.Select(entry => entry.item));
    }

    /// <summary>
    /// Nothing at all, a bare null, a wrong root, a text cut short and a wrong type must all give
    /// the same exception and opening words.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{ "SaveFileData": { "saveNumber": 3""")]
    [InlineData("""{ "PlayerData": { "playerLevel": "high" } }""")]
    public void ATextThatIsNoSaveIsRefused(string text) =>
        Assert.StartsWith(
            "The file is not the JSON of a save.", Assert.Throws<InvalidDataException>(() => SaveJson.Read(text)).Message);

    /// <summary>
    /// The sound table has capacity 3 and one key, in slot 0, reached from bucket 2; -1 ends a
    /// chain. With _Next all zero, slot 0 follows itself, so the chain never ends. The messages
    /// name bucket 2, so the hash of the key must be the same in every run.
    /// </summary>
    [Theory]
    [InlineData("_Next", "[0, 0, 0]", "the chain of bucket 2 comes back to slot 0")]
    [InlineData("_Buckets", "[-1, -1, 9]", "the chain of bucket 2 leads out of range, to slot 9")]
    [InlineData("_Buckets", "[-1, -1, -1]", "no chain leads to slot 0")]
    [InlineData("_Keys", "[]", "its five arrays differ in length (3, 3, 3, 0, 3)")]
    [InlineData("_Count", "4", "_Count 4 and _FreeCount 0 do not fit its capacity of 3")]
    [InlineData("_FreeCount", "1", "its free list does not have the 1 slots of _FreeCount")]
    [InlineData("_FreeList", "0", "its free list holds slot 0, which is in use")]
    public void ADamagedTableIsRefusedWithWhatIsWrong(string member, string value, string damage)
    {
        var json =
            JsonNode.Parse(SaveJson.Write(new SaveFile { DoorData = { allDoors = { ["abc"] = new() } } }, indented: false))!;
        json["DoorData"]!["allDoors"]![member] = JsonNode.Parse(value);
        var refusal = Assert.Throws<InvalidDataException>(() => SaveJson.Read(json.ToJsonString()));
        Assert.Equal($"The table DoorsDataDictionary is damaged: {damage}.", refusal.Message);
    }

    /// <summary>
    /// The digits are joined, so 1.10 gives 110 and ranks above 1.9 with 19. A version without
    /// digits counts as 1.
    /// </summary>
    [Theory]
    [InlineData(" 1.9 ", 19)]
    [InlineData("1.10", 110)]
    [InlineData("tarn_default", 1)]
    public void AVersionIsItsDigits(string version, int number) => Assert.Equal(number, TARNSettings.GetSaveVersion(version));

    /// <summary>
    /// Collections get an entry because an empty one would hide its records' members from Outline.
    /// The nulls are there to prove that writing puts a value in their place.
    /// </summary>
    private static SaveFile Full() => new()
    {
        SaveFileData = { saveNumber = 7, saveDate = null! },
        PlayerData =
        {
            playerName = "Ёж \"the Bold\"",
            playerPos = new Vector3(80.25f, 1.69f, 1 / 3f),
            playerFactions = null!,
            playerAttributes = { activeEffects = [new() { effectType = ConsumableEffectType.DamageMana }] },
            playerInventory = { items = [new() { externalItemID = "Apple", Amount = 3 }] },
            faceData = { allShapes = [new(3, 40)] },
        },
        QuestData = { allActiveQuests = { ["Escape"] = new() { allStagesActive = [10] } } },
        CreatedItemsInWorldData = { allCreatedItemsInWorld = { ["Inn"] = new() { itemsInThis = [new()] } } },
        AIData = { aiDictionary = { ["Smith"] = new() { ragdollSaveData = { ragdollElements = [new(1, 2, 3, 4, 5, 6, 7)] } } } },
    };

    /// <summary>Lists the members of every object in the document, in their order.</summary>
    private static void Outline(JsonNode? node, List<string> records)
    {
        // Checked for each node, so a null at any depth fails the test.
        Assert.NotNull(node);
        if (node is JsonObject record)
            records.Add(string.Join(' ', record.Select(member => member.Key)));

        // Objects give their values and arrays their items; a plain value has no children and ends
        // the descent.
        foreach (var child in (node as JsonObject)?.Select(member => member.Value) ?? (node as JsonArray)?.AsEnumerable() ?? [])
            Outline(child, records);
    }
}
