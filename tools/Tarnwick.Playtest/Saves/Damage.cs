/*
 * Holds a list of named ways to spoil a save, each a function from the file's bytes and a Random
 * to new bytes. The choices come from that Random alone, so the same bytes and seed give the same
 * damage again. Some work on raw bytes; the others parse the JSON, change its tree and write it
 * out through Text, and give the bytes back unchanged when they cannot be parsed or hold nothing
 * that fits. What a tree cannot hold goes in as a marked string, which is swapped for the real
 * text after writing.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tarnwick.Playtest.Saves;

/// <summary>One way of spoiling a save, as a disk, an editor or a careless hand might.</summary>
internal sealed record Damage(string Name, Func<byte[], Random, byte[]> Spoil)
{
    // Stand in the tree for what cannot be a node of it, and are swapped for that in the text.
    private const string Marker = "\u0001spoilt\u0001";
    /// <summary>
    /// Must not contain Marker, or Text would take it for one of its own and try to decode it.
    /// </summary>
    private const string Doubled = "\u0001doubled\u0001";

    /// <summary>
    /// Edges of the number types: 3.5e38 is past the largest float, 2147483648 and -2147483649 are
    /// one past either end of int, 4294967296 is one past uint, and 9.3e18 is past long, which ends
    /// near 9.22e18. They are kept as text so that they reach the file digit for digit.
    /// </summary>
    private static readonly string[] Huge = ["1e38", "-3.4028235e38", "3.5e38", "1e308", "2147483648", "-2147483649", "4294967296", "9.3e18", "1e-45"];

    /// <summary>
    /// The first three are not legal JSON, so the file no longer parses; the quoted three are
    /// ordinary strings standing where a number was.
    /// </summary>
    private static readonly string[] NonFinite = ["NaN", "Infinity", "-Infinity", "\"NaN\"", "\"Infinity\"", "\"-Infinity\""];

    /// <summary>
    /// The order matters: "several" draws by index and counts on the first four being those that
    /// work on raw bytes, and on itself being last.
    /// </summary>
    public static IReadOnlyList<Damage> All { get; } =
    [
        new("cut short", (bytes, random) => bytes[..random.Next(bytes.Length)]),
        new("empty", (_, _) => []),
        new("noise", (bytes, random) => Noise(random, random.Next(1, 4096))),
        new("noise inside", (bytes, random) =>
        {
            // The caller's array is left as it was; the noise goes into a copy.
            var spoilt = (byte[])bytes.Clone();
            var at = random.Next(spoilt.Length);
            // Overwrites 1 to 63 bytes, cut off at the end of the file: with 10 bytes left and 40
            // asked for, 10 are changed.
            random.NextBytes(spoilt.AsSpan(at, Math.Min(spoilt.Length - at, random.Next(1, 64))));
            return spoilt;
        }),
        new("wrong type", (bytes, random) => InTree(bytes, random, node => true, (_, random) => WrongType(random))),
        new("huge number", (bytes, random) => InTree(bytes, random, IsNumber, (_, random) => Raw(Huge[random.Next(Huge.Length)]))),
        new("non-finite number", (bytes, random) => InTree(bytes, random, IsNumber, (_, random) => Raw(NonFinite[random.Next(NonFinite.Length)]))),
        new("unknown identifier", (bytes, random) => InTree(bytes, random, IsIdentifier, (_, random) => JsonValue.Create($"Nowhere_{random.Next(1000)}"))),
        new("looping chain", LoopingChain),
        new("looping reference", LoopingReference),
        new("table out of range", (bytes, random) => InTree(bytes, random, IsTableNumber, (_, random) => JsonValue.Create(random.Next(3) switch
        {
            0 => -2 - random.Next(100),
            1 => 100 + random.Next(1_000_000),
            _ => int.MaxValue,
        }))),
        new("duplicated key", DuplicatedKey),
        new("several", (bytes, random) =>
        {
            // Two to four rounds, each spoiling the result of the one before. The upper bound is
            // exclusive, so with 13 entries the draw is from 4 to 11: it leaves out the raw-byte
            // kinds and "several" itself, which would otherwise recurse.
            for (var i = random.Next(2, 5); i > 0; i--)
                bytes = All![random.Next(4, All.Count - 1)].Spoil(bytes, random);
            return bytes;
        }),
    ];

    private static byte[] Noise(Random random, int length)
    {
        var noise = new byte[length];
        random.NextBytes(noise);
        return noise;
    }

    private static bool IsNumber(JsonNode node) => node is JsonValue value && value.GetValueKind() == JsonValueKind.Number;

    /// <summary>
    /// A string counts by the name of its own member, such as "mountedEntityID"; an element of a
    /// list has no name, so the name of the list decides, such as "_Keys".
    /// </summary>
    private static bool IsIdentifier(JsonNode node) =>
        node is JsonValue value && value.GetValueKind() == JsonValueKind.String
        && (NameOf(node) is { } name ? name.EndsWith("ID", StringComparison.Ordinal) || name.EndsWith("Id", StringComparison.Ordinal) || name is "playerRace" or "equippedSpell"
            : node.Parent is { } list && NameOf(list) is "_Keys" or "allIDs" or "playerFactions" or "entityHesFighting" or "items");

    /// <summary>
    /// Takes both single members, such as "_Count", and the numbers inside lists, such as "_Next",
    /// where the list's name is the one compared.
    /// </summary>
    private static bool IsTableNumber(JsonNode node) => IsNumber(node)
        && (node.Parent is JsonArray list ? NameOf(list) : NameOf(node)) is "_Buckets" or "_Next" or "_Count" or "_FreeList" or "_FreeCount" or "_HashCodes";

    /// <summary>The name of the member that a node is the value of; none for an element of a list.</summary>
    private static string? NameOf(JsonNode node) => node.Parent is JsonObject ? node.GetPropertyName() : null;

    /// <summary>
    /// Makes a new node at each call, since a node can have only one parent. The last of the six
    /// cases is null, which is written as a JSON null.
    /// </summary>
    private static JsonNode? WrongType(Random random) => random.Next(6) switch
    {
        0 => JsonValue.Create("text"),
        1 => JsonValue.Create(7),
        2 => JsonValue.Create(true),
        3 => new JsonObject(),
        4 => new JsonArray(1, "two"),
        _ => null,
    };

    /// <summary>
    /// Hex needs no escaping, so the text passes through the JSON writer intact, quotation marks
    /// included: 1e38 travels as 31653338 between two markers.
    /// </summary>
    private static JsonNode Raw(string text) => JsonValue.Create(Marker + Convert.ToHexString(Encoding.UTF8.GetBytes(text)) + Marker);

    /// <summary>Changes one node, chosen among those that fit, and writes the tree back as the game would.</summary>
    private static byte[] InTree(byte[] bytes, Random random, Func<JsonNode, bool> fits, Func<JsonNode, Random, JsonNode?> instead)
    {
        if (Parse(bytes) is not { } root)
            return bytes;

        // The root is left out because it has no parent in which to replace it. The list is
        // complete before anything changes, as Nodes walks the live tree.
        var candidates = Nodes(root).Where(node => node.Parent is not null && fits(node)).ToList();
        if (candidates.Count == 0)
            return bytes;

        var chosen = candidates[random.Next(candidates.Count)];
        var replacement = instead(chosen, random);
        switch (chosen.Parent)
        {
            case JsonObject record:
                record[chosen.GetPropertyName()] = replacement;
                break;
            case JsonArray list:
                list[chosen.GetElementIndex()] = replacement;
                break;
        }

        return Text(root);
    }

    /// <summary>Points a chain of a stored table back into itself, or two keys at the same slot.</summary>
    private static byte[] LoopingChain(byte[] bytes, Random random)
    {
        if (Parse(bytes) is not { } root)
            return bytes;

        var tables = Nodes(root).OfType<JsonObject>().Where(table => table["_Next"] is JsonArray { Count: > 0 }).ToList();
        if (tables.Count == 0)
            return bytes;

        var table = tables[random.Next(tables.Count)];
        var next = (JsonArray)table["_Next"]!;
        var (a, b) = (random.Next(next.Count), random.Next(next.Count));
        if (random.Next(2) == 0)
        {
            // The shortest loop: an entry whose successor is itself.
            next[a] = a;
        }
        else
        {
            (next[a], next[b]) = (b, a);
            // Entries a and b now name each other, as in 2 to 5 and back to 2; when both draws are
            // equal it is the loop of one again. Writing a into a bucket lets a lookup start at
            // the loop.
            if (table["_Buckets"] is JsonArray { Count: > 0 } buckets)
                buckets[random.Next(buckets.Count)] = a;
        }

        return Text(root);
    }

    /// <summary>Has an NPC ride, follow or fight itself, or the player ride someone who is no mount.</summary>
    private static byte[] LoopingReference(byte[] bytes, Random random)
    {
        if (Parse(bytes) is not { } root || root["AIData"]?["aiDictionary"] is not JsonObject table
            || (table["_Keys"] as JsonArray)?.Select(key => key?.GetValue<string>()).ToList() is not { } keys
            || table["_Values"] is not JsonArray records)
            return bytes;

        // Keys and records are parallel lists, matched by slot. Only slots within both, with a key
        // that is not empty and a record that is an object, can be used.
        var slots = Enumerable.Range(0, Math.Min(keys.Count, records.Count)).Where(slot => keys[slot] is { Length: > 0 } && records[slot] is JsonObject).ToList();
        if (slots.Count == 0)
            return bytes;

        var slot = slots[random.Next(slots.Count)];
        // The id is the NPC's own key, so whatever is set below to this id points the NPC at
        // itself.
        var (npc, id) = ((JsonObject)records[slot]!, keys[slot]!);
        switch (random.Next(4))
        {
            case 0:
                (npc["isMounted"], npc["mountedEntityID"]) = (true, id);
                break;
            case 1:
                (npc["hasMainTarget"], npc["mainTargetID"], npc["mainTargetType"], npc["shouldFollowMainTarget"]) = (true, id, 0, true);
                break;
            case 2:
                (npc["isInCombat"], npc["entityHesFighting"]) = (true, new JsonArray(id, id));
                break;
            default:
                // Without a player record nothing is changed, and the tree is only written out
                // again.
                if (root["PlayerData"] is JsonObject player)
                    (player["isMounted"], player["mountedEntityID"]) = (true, id);
                break;
        }

        return Text(root);
    }

    /// <summary>Gives a record a second member of the same name, with another value, before or after the first.</summary>
    private static byte[] DuplicatedKey(byte[] bytes, Random random)
    {
        if (Parse(bytes) is not { } root)
            return bytes;

        var records = Nodes(root).OfType<JsonObject>().Where(record => record.Count > 0).ToList();
        var record = records[random.Next(records.Count)];
        var member = record.ElementAt(random.Next(record.Count));
        // Half the time a value of a random kind, otherwise a clone of the member's own, in which
        // case both members hold the same.
        var copy = random.Next(2) == 0 ? WrongType(random) : member.Value?.DeepClone();
        var name = JsonSerializer.Serialize(member.Key);
        // Both texts are taken before the placeholder overwrites the member.
        var original = member.Value?.ToJsonString() ?? "null";
        var doubled = copy?.ToJsonString() ?? "null";
        record[member.Key] = JsonValue.Create(Doubled);
        var text = Encoding.UTF8.GetString(Text(root));
        // The name of the first member is already in the text before the placeholder, so the pair
        // starts with a value: for "a": 5 and a copy of 7 the result is "a": 5, "a": 7, or the two
        // values the other way round.
        var pair = random.Next(2) == 0 ? $"{original}, {name}: {doubled}" : $"{doubled}, {name}: {original}";
        return Encoding.UTF8.GetBytes(text.Replace(JsonSerializer.Serialize(Doubled), pair, StringComparison.Ordinal));
    }

    private static JsonNode? Parse(byte[] bytes)
    {
        // A record with a member twice is refused only once it is looked into; such a text is spoilt no further.
        try
        {
            var root = JsonNode.Parse(bytes);
            // The count itself is thrown away; walking the whole tree is what opens each record
            // and brings out the exception here and not in a caller.
            _ = root is null ? 0 : Nodes(root).Count();
            return root;
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>
    /// Walks with a stack of its own, not by recursion, so deep nesting does not use up the call
    /// stack. JSON nulls are skipped and so are never chosen. Children are read only when the next
    /// node is asked for, so callers must finish the walk before they change the tree.
    /// </summary>
    private static IEnumerable<JsonNode> Nodes(JsonNode root)
    {
        var stack = new Stack<JsonNode>([root]);
        while (stack.TryPop(out var node))
        {
            yield return node;
            IEnumerable<JsonNode?> children = node switch
            {
                JsonObject record => record.Select(member => member.Value),
                JsonArray list => list,
                _ => [],
            };
            foreach (var child in children.OfType<JsonNode>())
                stack.Push(child);
        }
    }

    private static byte[] Text(JsonNode root)
    {
        var text = root.ToJsonString(new JsonSerializerOptions { WriteIndented = true });
        // The marker as it looks once written, with its control characters escaped, and without
        // the quotation marks around it.
        var quoted = JsonSerializer.Serialize(Marker)[1..^1];
        for (var at = text.IndexOf(quoted, StringComparison.Ordinal); at >= 0; at = text.IndexOf(quoted, StringComparison.Ordinal))
        {
            var end = text.IndexOf(quoted, at + quoted.Length, StringComparison.Ordinal);
            var raw = Encoding.UTF8.GetString(Convert.FromHexString(text.AsSpan(at + quoted.Length, end - at - quoted.Length)));
            // Cuts one character more on each side, which removes the quotation marks of the
            // string and leaves the raw text bare. Each pass takes out a pair of markers, so the
            // search from the start comes to an end.
            text = string.Concat(text.AsSpan(0, at - 1), raw, text.AsSpan(end + quoted.Length + 1));
        }

        return Encoding.UTF8.GetBytes(text);
    }
}
