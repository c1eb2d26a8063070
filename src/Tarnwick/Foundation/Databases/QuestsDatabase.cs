namespace Tarnwick.Foundation.Databases;

/// <summary>Every quest as it is authored. The journal works on copies.</summary>
public sealed class QuestsDatabase : Database<QuestsDatabase, QuestsDatabaseFile>
{
    public static Quest? GetQuest(string id) => sFile.dictionary[id, null];
}

public sealed class QuestsDatabaseFile : TarnDatabase<QuestsDatabaseDictionary>;

public sealed class QuestsDatabaseDictionary : SerializableDictionary<Quest>;
