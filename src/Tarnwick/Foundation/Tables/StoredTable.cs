namespace Tarnwick.Foundation.Tables;

/// <summary>The whole state of a <see cref="SerializableDictionary{TValue}"/>, exactly as the save file holds it.</summary>
public sealed class StoredTable<TValue>
{
    /// <summary>The end of a chain, and the hash code of a freed slot.</summary>
    public const int None = -1;

    /// <summary>The first slot of each bucket's chain.</summary>
    public int[] _Buckets = [];

    public int[] _HashCodes = [];

    /// <summary>The next slot of a live slot's chain, or of the free list.</summary>
    public int[] _Next = [];

    /// <summary>The slots handed out so far, freed ones included.</summary>
    public int _Count;

    public int _Version;
    public int _FreeList = None;
    public int _FreeCount;
    public string?[] _Keys = [];
    public TValue?[] _Values = [];

    /// <summary>What would make a look-up loop for ever or leave the arrays; none if the table is sound.</summary>
    public string? FindDamage()
    {
        int[] lengths = [_Buckets.Length, _HashCodes.Length, _Next.Length, _Keys.Length, _Values.Length];
        if (lengths.Distinct().Count() > 1)
            return $"its five arrays differ in length ({string.Join(", ", lengths)})";
        if (_FreeCount < 0 || _FreeCount > _Count || _Count > _Buckets.Length)
            return $"_Count {_Count} and _FreeCount {_FreeCount} do not fit its capacity of {_Buckets.Length}";

        var reached = new bool[_Count];
        if (Follow(_FreeList, reached, free: true) is { } inFreeList)
            return $"its free list {inFreeList}";
        if (reached.Count(slot => slot) != _FreeCount)
            return $"its free list does not have the {_FreeCount} slots of _FreeCount";

        for (var bucket = 0; bucket < _Buckets.Length; bucket++)
        {
            if (Follow(_Buckets[bucket], reached, free: false) is { } inChain)
                return $"the chain of bucket {bucket} {inChain}";
        }

        return Array.IndexOf(reached, false) is >= 0 and var lost ? $"no chain leads to slot {lost}" : null;
    }

    private string? Follow(int first, bool[] reached, bool free)
    {
        for (var slot = first; slot != None; slot = _Next[slot])
        {
            if ((uint)slot >= _Count)
                return $"leads out of range, to slot {slot}";
            if (reached[slot])
                return $"comes back to slot {slot}";
            if (_HashCodes[slot] < 0 != free)
                return $"holds slot {slot}, which is {(free ? "in use" : "free")}";

            reached[slot] = true;
        }

        return null;
    }
}
