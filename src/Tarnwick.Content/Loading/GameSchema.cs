using Tarnwick.Content.Art.Sounds;

namespace Tarnwick.Content.Loading;

/// <summary>What each folder of the content holds, and which of the things made in code it may name.</summary>
internal static class GameSchema
{
    public static ContentSchema Describe(TextCatalog texts) => new ContentSchema()
        .Form((_, written) => texts.Read(written))
        .Assets(SoundBank.All.Select(clip => clip.Name).ToHashSet(), SoundBank.Named)
        .Names<ItemScript>(ItemScript.Classes.Names)
        .Kinds<Item>()
        .Records<Item>("items", (item, id) => item.ItemID = id)
        .Records<Spell>("spells", (spell, id) => spell.spellID = id)
        .Records<Faction>("factions", (faction, id) => faction.ID = id)
        .Records<Race>("races", (race, id) => race.ID = id)
        .Records<Quest>("quests", (quest, id) => quest.questID = id)
        .Records<Worldspace>("world/worldspaces", (worldspace, id) => worldspace.worldSpaceID = id)
        .Graphs<DialogueGraph>("dialogue", (graph, id) => graph.ID = id)
        .Graphs<Tarnwick_BT>("trees", (tree, id) => tree.ID = id);
}
