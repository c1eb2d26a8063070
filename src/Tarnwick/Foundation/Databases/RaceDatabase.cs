namespace Tarnwick.Foundation.Databases;

/// <summary>The races that the player's body is built from.</summary>
public sealed class RaceDatabase : Database<RaceDatabase, RaceDatabaseFile>
{
    public static Race? GetItem(string id) => sFile.dictionary[id, null];
}

public sealed class RaceDatabaseFile : TarnDatabase<RacesDatabaseDictionary>;

public sealed class RacesDatabaseDictionary : SerializableDictionary<Race>;
