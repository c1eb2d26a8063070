/*
 * Finds an icon's sprite by its identifier in the loaded table; callers must expect null for an
 * unknown one.
 */
namespace Tarnwick.Foundation.Databases;

/// <summary>The icons that saved effects name.</summary>
public sealed class IconsDatabase : Database<IconsDatabase, IconsDatabaseFile>
{
    public static Sprite? GetItem(string id) => sFile.dictionary[id, null];
}

public sealed class IconsDatabaseFile : TarnDatabase<IconsDatabaseDictionary>;

public sealed class IconsDatabaseDictionary : SerializableDictionary<Sprite>;
