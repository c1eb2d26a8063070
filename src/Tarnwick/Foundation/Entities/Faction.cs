namespace Tarnwick.Foundation.Entities;

/// <summary>A side that characters belong to.</summary>
public sealed class Faction : Asset
{
    public string ID = "FACTIONID";
    public string factionName = "New Faction";

    /// <summary>Without it, members drop one another from their lists of enemies.</summary>
    public bool friendlyFire;

    /// <summary>NPCs of these factions ignore hits from this one's members.</summary>
    public List<FactionRelationship> alliedFactions = [];

    public List<FactionRelationship> hostileFactions = [];

    /// <summary>It is enough that one of the two lists the other.</summary>
    public static bool AreHostile(Faction a, Faction b) => a.ListsAsHostile(b) || b.ListsAsHostile(a);

    public static bool AreHostile(List<Faction> a, List<Faction> b)
    {
        foreach (var ours in a)
        {
            foreach (var theirs in b)
            {
                if (AreHostile(ours, theirs))
                    return true;
            }
        }

        return false;
    }

    public static bool AreInSameFactions(List<Faction> a, List<Faction> b) =>
        a.Exists(faction => FactionsDatabase.GetFaction(faction.ID) is { } known && b.Contains(known));

    public override string ToString() => ID;

    private bool ListsAsHostile(Faction other)
    {
        foreach (var relation in hostileFactions)
        {
            if (relation.faction == other)
                return true;
        }

        return false;
    }
}
