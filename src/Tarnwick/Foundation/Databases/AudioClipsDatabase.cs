namespace Tarnwick.Foundation.Databases;

/// <summary>The sounds that scripts and animation events play by name.</summary>
public sealed class AudioClipsDatabase : Database<AudioClipsDatabase, AudioClipsDatabaseFile>
{
    public static AudioClip? GetItem(string id) => sFile.dictionary[id, null];
}

public sealed class AudioClipsDatabaseFile : TarnDatabase<AudioClipsDatabaseDictionary>;

public sealed class AudioClipsDatabaseDictionary : SerializableDictionary<AudioClip>;
