/*
 * Pins down SerializableDictionary, whose internal arrays are part of the save format, and so must
 * match slot by slot and not just in content. The first tests spell out the arrays, growth, slot
 * reuse and versioning by hand. The last runs random operations on a save file's door table and on
 * the framework's Dictionary side by side, comparing them after each step. Describe turns the
 * stored arrays and counters into one line of text for these comparisons.
 */
using CsCheck;

namespace Tarnwick.Tests.Foundation;

public sealed class SerializableDictionaryTests : EngineTest
{
    private enum Operation
    {
        /// <summary>
        /// Must stay first: a Clear that is turned down becomes the enum's default value, which is
        /// this one.
        /// </summary>
        Add,
        Set,
        Remove,
        Clear,
        SaveAndLoad,
    }

    [Fact]
    public void TheStoredArraysAreThoseOfTheFileFormat()
    {
        // With three buckets, hash 1099313834 leaves remainder 2, so bucket 2 points to slot 0.
        var table = new SerializableDictionary<int> { ["abc"] = 1 };
        Assert.Equal("[-1 -1 0] [1099313834 0 0] [-1 0 0] 1 1 -1 0 [abc  ]", Describe(table));
        // Removal leaves the used-slot count at 1 and puts slot 0 on the free list, with hash -1.
        // The next Add takes that slot again, and the version goes up with both changes.
        table.Remove("abc");
        Assert.Equal("[-1 -1 -1] [-1 0 0] [-1 0 0] 1 2 0 1 [  ]", Describe(table));
        table.Add("", 2);
        Assert.Equal("[-1 0 -1] [371857150 0 0] [-1 0 0] 1 3 -1 0 [  ]", Describe(table));
    }

    [Fact]
    public void ItGrowsByPrimesAndReusesTheSlotFreedLast()
    {
        var table = new SerializableDictionary<int>();
        // Select is lazy: the forty adds run only while ToList below reads the sequence, so it
        // must be read once, and before the removals.
        var capacities = Enumerable.Range(0, 40).Select(i =>
        {
            table.Add($"key {i}", i);
            return table.Stored._Buckets.Length;
        });
        // Each size is at least double the one before: 7 for 6, 17 for 14, 37 for 34 and 89 for
        // 74.
        Assert.Equal([3, 7, 17, 37, 89], capacities.Distinct().ToList());
        Assert.Equal(7199371, PrimeHelper.GetPrime(7199370));

        // Slot 3 is freed last and so handed out first: "first" lands there and "second" in slot
        // 1. Keys come in slot order, not in order of adding.
        table.Remove("key 1");
        table.Remove("key 3");
        table.Add("first", 0);
        table.Add("second", 0);
        Assert.Equal(["key 0", "second", "key 2", "first"], table.Keys.Take(4));
    }

    [Fact]
    public void ARefusedAddKeepsTheValueAndARealChangeEndsAnEnumeration()
    {
        var table = new SerializableDictionary<int> { ["a"] = 1 };
        var walk = table.GetEnumerator();
        // A refused Add leaves the version alone, so the enumerator already under way can go on.
        // The assignment below raises it from 1 to 2 and ends the walk.
        table.Add("a", 2);
        Assert.Equal(["Key already exists: a"], Logged.Warnings);
        Assert.True(walk.MoveNext());
        Assert.Equal(1, walk.Current.Value);

        table["a"] = 3;
        var ended = Assert.Throws<InvalidOperationException>(() => walk.MoveNext());
        Assert.Equal("Enumerator version 1 != Dictionary version 2", ended.Message);
        Assert.Equal("b", Assert.Throws<KeyNotFoundException>(() => table["b"]).Message);
    }

    [Fact]
    public void AnySequenceOfOperationsAgreesWithTheFrameworksDictionaryAcrossSaves()
    {
        // Clearing is rare, so that tables get to grow.
        var operation =
            Gen.Select(Gen.Enum<Operation>(), Gen.Int[0, 9], (any, roll) => any == Operation.Clear && roll > 0 ? default : any);
        // Four characters and up to three places make only 85 keys, so steps often hit a key
        // already in use. The quote and the Cyrillic letter also put JSON escaping to work.
        var key = Gen.String[Gen.Char["abЖ\""], 0, 3];
        Gen.Select(operation, key, Gen.Int).List[0, 120].Sample(Agree, iter: 200, threads: 1);
    }

    private static void Agree(List<(Operation Operation, string Key, int Level)> steps)
    {
        var file = new SaveFile();
        var expected = new Dictionary<string, int>();
        // The appended step ends each sequence with a round trip through JSON, even when the
        // random steps contain none.
        foreach (var (operation, key, level) in steps.Append((Operation.SaveAndLoad, "", 0)))
        {
            var table = file.DoorData.allDoors;
            switch (operation)
            {
                case Operation.Add:
                    // A second Add of a key keeps the old value, which TryAdd mirrors.
                    table.Add(key, new DoorSaveData(key, true, level));
                    expected.TryAdd(key, level);
                    break;
                case Operation.Set:
                    table[key] = new DoorSaveData(key, true, expected[key] = level);
                    break;
                case Operation.Remove:
                    Assert.Equal(expected.Remove(key), table.Remove(key));
                    break;
                case Operation.Clear:
                    table.Clear();
                    expected.Clear();
                    break;
                case Operation.SaveAndLoad:
                    file = SaveJson.Read(SaveJson.Write(file, indented: false));
                    // Compares the raw arrays, version and free list, not only the pairs.
                    Assert.Equal(Describe(table), Describe(file.DoorData.allDoors));
                    break;
            }

            // Fetched again because loading replaces the whole save file and with it the table.
            table = file.DoorData.allDoors;
            // Values are looked up by key instead of taken from the pair, so the buckets are
            // tested as well as the enumeration.
            Assert.Equal(expected, table.ToDictionary(pair => pair.Key, pair => table[pair.Key].doorLockLevel));
            Assert.Equal((expected.Count, expected.ContainsKey(key)), (table.Count, table.ContainsKey(key)));
        }
    }

    /// <summary>
    /// Null keys are joined as blanks, so an unused slot shows as nothing between two spaces.
    /// </summary>
    private static string Describe<T>(SerializableDictionary<T> table)
    {
        var t = table.Stored;
        return $"[{string.Join(' ', t._Buckets)}] [{string.Join(' ', t._HashCodes)}] [{string.Join(' ', t._Next)}] "
            + $"{t._Count} {t._Version} {t._FreeList} {t._FreeCount} [{string.Join(' ', t._Keys)}]";
    }
}
