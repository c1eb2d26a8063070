namespace Tarnwick.Foundation.Databases;

/// <summary>The templates of the NPCs that can change cell, by entity identifier.</summary>
public sealed class AIDatabase : Database<AIDatabase, AIDatabaseFile>
{
    public static Template? GetAI(string id) => sFile.dictionary[id, null];
}

public sealed class AIDatabaseFile : TarnDatabase<AIDatabaseFileDictionary>;

public sealed class AIDatabaseFileDictionary : SerializableDictionary<Template>;
