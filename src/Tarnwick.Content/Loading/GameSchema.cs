/*
 * Declares, in one chain, how written content becomes typed objects: which folder holds which
 * record type, how a record gets its identifier, and which reader handles it if plain filling is
 * not enough. It also registers forms for nested values and the names of things made in code, such
 * as sounds, props and scripts. GameContent passes the result to ContentLibrary.Load, after it has
 * put the text terms into the catalog used here.
 */
using Tarnwick.Content.Art.Horses;
using Tarnwick.Content.Art.Items;
using Tarnwick.Content.Art.Sounds;
using Tarnwick.Content.Characters;
using Tarnwick.Content.Loading.Story;
using Tarnwick.Content.Scenes.Outdoors;

namespace Tarnwick.Content.Loading;

/// <summary>What each folder of the content holds, and which of the things made in code it may name.</summary>
internal static class GameSchema
{
    /// <summary>
    /// A cell's scene path is derived from its identifier, so renaming a cell moves its scene path
    /// too. Each dialogue gets a new ConversationReader, because that reader keeps the passages and
    /// pending links of a single graph. The horse coat look-up uses First, which throws when
    /// nothing matches, so it depends on the set of names beside it coming from the same list.
    /// </summary>
    public static ContentSchema Describe(TextCatalog texts) => new ContentSchema()
        .Form((_, written) => texts.Read(written))
        .Assets(SoundBank.All.Select(clip => clip.Name).ToHashSet(), SoundBank.Named)
        .Assets(Emblems.Names, Emblems.Of)
        .Names<ItemScript>(ItemScript.Classes.Names)
        .Kinds<Item>()
        .Records<Item>("items", (item, id) => item.ItemID = id, new ItemRecords(texts.Table).ReadItem)
        .Records<Spell>("spells", (spell, id) => spell.spellID = id, ItemRecords.ReadSpell)
        .Records<Faction>("factions", (faction, id) => faction.ID = id)
        .Records<Race>("races", (race, id) => race.ID = id, RaceRecords.ReadRace)
        .Records<Hair>("races/hair", (hair, id) => hair.ID = id, RaceRecords.ReadHair)
        .Records<Eye>("races/eyes", (eye, id) => eye.ID = id, RaceRecords.ReadEye)
        .Records<Quest>("quests", (quest, id) => quest.questID = id)
        .Records<Worldspace>("world/worldspaces", (worldspace, id) => worldspace.worldSpaceID = id)
        .Records<Cell>("world/cells", (cell, id) => (cell.ID, cell.sceneRef.ScenePath) = (id, new SceneRecipe(id).Path))
        .Records<PlaceLayout>("world/places", (layout, id) => layout.Id = id, PlaceLayout.Read)
        .Records<Landscape>("world/landscapes", (landscape, id) => landscape.Name = id)
        .Assets(PropCatalog.Names, PropCatalog.Named)
        .Form(Site.Read)
        .Form(Feature.Read)
        .Names<TARNScript>(TARNScript.Classes.Names)
        .Names<QuestScript>(QuestScript.QuestClasses.Names)
        .Form(ConditionForm.Read)
        .Form(EventsForm.Read)
        .Records<DialogueGraph>(
            "dialogue",
            (graph, id) => graph.ID = id,
            (reader, graph, fields, written) => new ConversationReader(reader, graph, texts).Read(fields, written))
        .Records<Character>("characters", (character, id) => character.Id = id)
        .Assets([.. HorseCoat.All.Select(coat => coat.Name)], name => HorseCoat.All.First(coat => coat.Name == name))
        .Assets([.. Activity.All.Select(activity => activity.Name)], Activity.Named)
        .Form(NpcSettings.Read)
        .Form(GarmentForm.Read)
        .Records<Tarnwick_BT>("trees", (tree, id) => tree.ID = id, TreeReader.Read);
}
