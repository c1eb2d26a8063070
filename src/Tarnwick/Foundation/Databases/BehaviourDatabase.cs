/*
 * Looks up behaviour trees in the file published by the base class, which throws until a component
 * has supplied one.
 */
namespace Tarnwick.Foundation.Databases;

/// <summary>Every behaviour tree.</summary>
public sealed class BehaviourDatabase : Database<BehaviourDatabase, BehaviourDatabaseFile>
{
    public static Tarnwick_BT? GetItem(string id) => sFile.dictionary[id, null];
}

public sealed class BehaviourDatabaseFile : TarnDatabase<BehavioursDatabaseDictionary>;

public sealed class BehavioursDatabaseDictionary : SerializableDictionary<Tarnwick_BT>;
