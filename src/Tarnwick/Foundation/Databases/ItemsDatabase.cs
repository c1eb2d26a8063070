/*
 * Finds an item by its identifier in the loaded table; callers must expect null for an unknown
 * one.
 */
namespace Tarnwick.Foundation.Databases;

/// <summary>Every item.</summary>
public sealed class ItemsDatabase : Database<ItemsDatabase, ItemsDatabaseFile>
{
    public static Item? GetItem(string id) => sFile.dictionary[id, null];
}

public sealed class ItemsDatabaseFile : TarnDatabase<ItemsDatabaseDictionary>;

public sealed class ItemsDatabaseDictionary : SerializableDictionary<Item>;
