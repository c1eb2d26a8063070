/*
 * Finds a faction by its identifier in the loaded table; callers must expect null for an unknown
 * one.
 */
namespace Tarnwick.Foundation.Databases;

/// <summary>Every faction.</summary>
public sealed class FactionsDatabase : Database<FactionsDatabase, FactionsDatabaseFile>
{
    public static Faction? GetFaction(string id) => sFile.dictionary[id, null];
}

public sealed class FactionsDatabaseFile : TarnDatabase<FactionsDatabaseDictionary>;

public sealed class FactionsDatabaseDictionary : SerializableDictionary<Faction>;
