/*
 * Finds a spell by its identifier in the loaded table; callers must expect null for an unknown
 * one.
 */
namespace Tarnwick.Foundation.Databases;

/// <summary>Every spell.</summary>
public sealed class SpellsDatabase : Database<SpellsDatabase, SpellsDatabaseFile>
{
    public static Spell? GetSpell(string id) => sFile.dictionary[id, null];
}

public sealed class SpellsDatabaseFile : TarnDatabase<SpellsDatabaseDictionary>;

public sealed class SpellsDatabaseDictionary : SerializableDictionary<Spell>;
