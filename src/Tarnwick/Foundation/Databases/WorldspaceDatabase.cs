/*
 * Finds a worldspace by its identifier in the loaded table; callers must be ready for null if it
 * is unknown.
 */
namespace Tarnwick.Foundation.Databases;

/// <summary>Every worldspace.</summary>
public sealed class WorldspaceDatabase : Database<WorldspaceDatabase, WorldspaceDatabaseFile>
{
    public static Worldspace? GetWorldspace(string id) => sFile.dictionary[id, null];
}

public sealed class WorldspaceDatabaseFile : TarnDatabase<WorldspacesDatabaseDictionary>;

public sealed class WorldspacesDatabaseDictionary : SerializableDictionary<Worldspace>;
