/*
 * Keeps a character's list of factions and lets callers change it by identifier. Each identifier
 * is first resolved through FactionsDatabase, so one that is not found there changes nothing:
 * adding and removing log a warning, while the membership test just gives false.
 */
namespace Tarnwick.Foundation.Entities;

/// <summary>A character that belongs to factions.</summary>
public class EntityFactionable : Entity
{
    public List<Faction> belongsToFactions = [];

    public bool GetInFaction(string factionID) =>
        FactionsDatabase.GetFaction(factionID) is { } faction && belongsToFactions.Contains(faction);

    /// <summary>
    /// A second call with the same identifier adds nothing, as the list is searched by ID first.
    /// </summary>
    public void AddToFaction(string factionID)
    {
        if (FindOrWarn(factionID) is { } faction && IndexOf(faction) < 0)
            belongsToFactions.Add(faction);
    }

    public void RemoveFromFaction(string factionID)
    {
        Log.Info("REMVOED FROM FACTION!!!");
        // IndexOf gives -1 for a faction that is not in the list; the pattern rejects it, so
        // RemoveAt gets a valid index.
        if (FindOrWarn(factionID) is { } faction && IndexOf(faction) is >= 0 and var index)
            belongsToFactions.RemoveAt(index);
    }

    public int GetNumFactions() => belongsToFactions.Count;

    /// <summary>Never: hostility is a matter of <see cref="Faction.AreHostile(List{Faction}, List{Faction})"/>.</summary>
    public bool IsHostileTowards(EntityFactionable other) => false;

    private static Faction? FindOrWarn(string factionID)
    {
        var faction = FactionsDatabase.GetFaction(factionID);
        if (faction is null)
            Log.Warning($"Faction with ID: {factionID} not found. Maybe you have to update the database?");
        return faction;
    }

    private int IndexOf(Faction faction) => belongsToFactions.FindIndex(own => own.ID == faction.ID);
}
