/*
 * Looks up conversations by identifier in the published file, which outlives its scene until
 * another component of this class replaces it.
 */
namespace Tarnwick.Foundation.Databases;

/// <summary>Every conversation.</summary>
public sealed class DialoguesDatabase : Database<DialoguesDatabase, DialoguesDatabaseFile>
{
    public static DialogueGraph? GetItem(string id) => sFile.dictionary[id, null];
}

public sealed class DialoguesDatabaseFile : TarnDatabase<DialoguesDatabaseDictionary>;

public sealed class DialoguesDatabaseDictionary : SerializableDictionary<DialogueGraph>;
