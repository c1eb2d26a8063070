/*
 * Maps string keys to values by chained hashing over the parallel arrays of a StoredTable, where
 * one slot number addresses a pair's hash, link, key and value. The hash picks a bucket, the
 * bucket holds the first slot of a chain, and _Next leads on from there. Lookup, insertion and
 * removal all search through FindIndex. Insertion reuses freed slots before it takes new ones, and
 * grows the arrays only when both run out. Each change to the contents raises _Version, by which
 * an enumerator notices that its walk is no longer valid.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Tarnwick.Foundation.Tables;

/// <summary>
/// The hash table of every registry and of the save file. Its raw arrays are its stored form, so the order in which slots
/// are taken, chained and freed is part of the file format. Pairs come in slot order.
/// </summary>
public class SerializableDictionary<TValue> : IDictionary<string, TValue>
{
    /// <summary>
    /// Marks an empty bucket, the end of a chain and the hash of a freed slot. It has to be
    /// negative, because the enumerator skips slots by the sign of their hash.
    /// </summary>
    private const int None = StoredTable<TValue>.None;

    /// <summary>
    /// Not part of the stored arrays. A restored table is not rehashed, so its keys are found only
    /// if this comparer hashes them as the one that filled it did.
    /// </summary>
    private readonly IEqualityComparer<string> comparer;

    public SerializableDictionary()
        : this(0) { }

    public SerializableDictionary(IEqualityComparer<string>? comparer)
        : this(0, comparer) { }

    public SerializableDictionary(int capacity, IEqualityComparer<string>? comparer = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(capacity);
        this.comparer = comparer ?? StableStringComparer.Instance;
        // Needed even for capacity 0, since BucketOf takes a remainder by the number of buckets
        // and would divide by zero without any.
        Resize(PrimeHelper.GetPrime(capacity));
    }

    /// <summary>
    /// The null check sits in the constructor call because that runs before the body; the count
    /// sizes the arrays up front.
    /// </summary>
    public SerializableDictionary(IDictionary<string, TValue> dictionary, IEqualityComparer<string>? comparer = null)
        : this(dictionary?.Count ?? throw new ArgumentNullException(nameof(dictionary)), comparer) => Add(dictionary);

    /// <summary>The live arrays, for writing them out.</summary>
    public StoredTable<TValue> Stored { get; private set; } = new();

    /// <summary>
    /// _Count is the number of slots ever taken, freed ones included: 5 taken and 2 freed leave 3
    /// pairs.
    /// </summary>
    public int Count => Stored._Count - Stored._FreeCount;

    public bool IsReadOnly => false;

    /// <summary>A snapshot, so the table may change while it is walked.</summary>
    public ICollection<string> Keys => this.Select(pair => pair.Key).ToArray();

    /// <inheritdoc cref="Keys"/>
    public ICollection<TValue> Values => this.Select(pair => pair.Value).ToArray();

    /// <summary>
    /// Builds a new copy on each read, with the default comparer; changes to it do not reach this
    /// table.
    /// </summary>
    public Dictionary<string, TValue> AsDictionary => new(this);

    public TValue this[string key]
    {
        get => TryGetValue(key, out var value) ? value : throw new KeyNotFoundException(key);
        set => Insert(key, value, add: false);
    }

    public TValue? this[string key, TValue? defaultValue] => TryGetValue(key, out var value) ? value : defaultValue;

    /// <summary>Takes stored arrays for its own as they are, without rehashing.</summary>
    /// <exception cref="InvalidDataException">They are not those of a sound table.</exception>
    public void Restore(StoredTable<TValue> stored)
    {
        // Checked before anything is assigned, so a damaged table leaves the current one in place.
        if (stored.FindDamage() is { } damage)
            throw new InvalidDataException($"The table {GetType().Name} is damaged: {damage}.");

        // The arrays are not copied: from here on, this table changes the caller's object.
        Stored = stored;
        if (stored._Buckets.Length == 0)
            Resize(PrimeHelper.GetPrime(0));
    }

    /// <summary>A key that is present keeps its value, with a warning.</summary>
    public void Add(string key, TValue value) => Insert(key, value, add: true);

    public void Add(KeyValuePair<string, TValue> item) => Add(item.Key, item.Value);

    public void Add(IEnumerable<KeyValuePair<string, TValue>> pairs)
    {
        foreach (var pair in pairs)
            Add(pair);
    }

    public bool ContainsKey(string key) => FindIndex(key, out _) != None;

    public bool ContainsValue(TValue value) => this.Any(pair => EqualityComparer<TValue>.Default.Equals(pair.Value, value));

    public bool Contains(KeyValuePair<string, TValue> item) =>
        TryGetValue(item.Key, out var value) && EqualityComparer<TValue>.Default.Equals(value, item.Value);

    public bool TryGetValue(string key, [MaybeNullWhen(false)] out TValue value)
    {
        var slot = FindIndex(key, out _);
        value = slot == None ? default : Stored._Values[slot];
        return slot != None;
    }

    public bool Remove(string key)
    {
        var slot = FindIndex(key, out var previous);
        if (slot == None)
            return false;

        var table = Stored;
        // Finds the one link that leads to the slot: the bucket if the slot heads its chain, else
        // the _Next of the slot before it.
        ref var link = ref previous == None ? ref BucketOf(table._HashCodes[slot]) : ref table._Next[previous];
        // In a chain 5, 2, 7, removing 2 makes _Next[5] 7. This must come first, as the next
        // statement reuses _Next[slot] for the free list.
        link = table._Next[slot];
        (table._HashCodes[slot], table._Next[slot], table._Keys[slot], table._Values[slot]) =
            (None, table._FreeList, null, default);
        // The free list is last in, first out: after slots 2 and then 7 are freed, the next
        // insertions take 7 and then 2.
        table._FreeList = slot;
        table._FreeCount++;
        table._Version++;
        return true;
    }

    /// <summary>Removes the pair's key, whatever its value.</summary>
    public bool Remove(KeyValuePair<string, TValue> item) => Remove(item.Key);

    public void Clear()
    {
        var table = Stored;
        // Tests slots taken, not Count, so a table whose pairs were all removed still has its free
        // list reset.
        if (table._Count == 0)
            return;

        Array.Fill(table._Buckets, None);
        Array.Clear(table._HashCodes, 0, table._Count);
        Array.Clear(table._Next, 0, table._Count);
        Array.Clear(table._Keys, 0, table._Count);
        Array.Clear(table._Values, 0, table._Count);
        (table._Count, table._FreeList, table._FreeCount) = (0, None, 0);
        table._Version++;
    }

    public void CopyTo(KeyValuePair<string, TValue>[] array, int arrayIndex)
    {
        ArgumentNullException.ThrowIfNull(array);
        if (arrayIndex < 0 || arrayIndex > array.Length)
            throw new ArgumentOutOfRangeException(null, $"index = {arrayIndex} array.Length = {array.Length}");
        if (array.Length - arrayIndex < Count)
        {
            throw new ArgumentException($"The number of elements in the dictionary ({Count}) is greater than the available "
                + $"space from index to the end of the destination array {array.Length}.");
        }

        foreach (var pair in this)
            array[arrayIndex++] = pair;
    }

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<KeyValuePair<string, TValue>> IEnumerable<KeyValuePair<string, TValue>>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// Drops the sign bit, so the remainder in BucketOf is a valid index and no live hash can equal
    /// None.
    /// </summary>
    private int HashOf(string key) => comparer.GetHashCode(key) & int.MaxValue;

    private ref int BucketOf(int hash) => ref Stored._Buckets[hash % Stored._Buckets.Length];

    /// <summary>
    /// Walks the key's chain and returns its slot or None. When a slot is found, previous is the
    /// one before it, or None at the head of the chain; Remove needs it to unlink.
    /// </summary>
    private int FindIndex(string key, out int previous)
    {
        ArgumentNullException.ThrowIfNull(key);
        var hash = HashOf(key);
        var slot = BucketOf(hash);
        for (previous = None; slot != None; (previous, slot) = (slot, Stored._Next[slot]))
        {
            if (Stored._HashCodes[slot] == hash && comparer.Equals(Stored._Keys[slot], key))
                break;
        }

        return slot;
    }

    private void Insert(string key, TValue value, bool add)
    {
        var slot = FindIndex(key, out _);
        if (slot == None)
        {
            slot = TakeSlot();
            (Stored._Keys[slot], Stored._HashCodes[slot]) = (key, HashOf(key));
            // Comes after the hash is stored and after TakeSlot, which may have replaced the
            // buckets, since both decide where the slot belongs.
            PutAtHeadOfChain(slot);
        }
        else if (add)
        {
            Log.Warning($"Key already exists: {key}");
            // Leaves before _Version rises, so a refused duplicate does not stop a running
            // enumeration, whereas overwriting a value does.
            return;
        }

        Stored._Values[slot] = value;
        Stored._Version++;
    }

    /// <summary>
    /// Returns a slot that is counted but not yet filled or chained; Insert must do both.
    /// </summary>
    private int TakeSlot()
    {
        var table = Stored;
        if (table._FreeCount > 0)
        {
            var freed = table._FreeList;
            table._FreeList = table._Next[freed];
            table._FreeCount--;
            return freed;
        }

        if (table._Count == table._Keys.Length)
            Resize(PrimeHelper.ExpandPrime(table._Count));
        // Raised only after any Resize, which would otherwise chain the new slot before it has a
        // hash.
        return table._Count++;
    }

    private void PutAtHeadOfChain(int slot)
    {
        // The right side of the assignment below is read first, so the old head becomes the slot's
        // successor before the slot replaces it.
        ref var head = ref BucketOf(Stored._HashCodes[slot]);
        (Stored._Next[slot], head) = (head, slot);
    }

    // A table grows only when no slot is free, so every slot that is chained again is live.
    private void Resize(int capacity)
    {
        var table = Stored;
        // A new length changes each remainder, so the chains are rebuilt from the kept hashes.
        // Slot numbers stay the same, and within a chain the highest slot ends up first.
        table._Buckets = new int[capacity];
        Array.Fill(table._Buckets, None);
        Array.Resize(ref table._HashCodes, capacity);
        Array.Resize(ref table._Next, capacity);
        Array.Resize(ref table._Keys, capacity);
        Array.Resize(ref table._Values, capacity);
        for (var slot = 0; slot < table._Count; slot++)
            PutAtHeadOfChain(slot);
    }

    /// <summary>Walks the live slots, and fails once the table has changed.</summary>
    public struct Enumerator(SerializableDictionary<TValue> dictionary) : IEnumerator<KeyValuePair<string, TValue>>
    {
        private readonly int version = dictionary.Stored._Version;
        private int index;

        public KeyValuePair<string, TValue> Current { get; private set; }

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            var table = Unchanged();
            while (index < table._Count && table._HashCodes[index] < 0)
                index++;

            var found = index < table._Count;
            // The key is read before index++ moves on, so both halves come from one slot. At the
            // end the index stays put, and further calls return false again.
            Current = found ? new(table._Keys[index]!, table._Values[index++]!) : default;
            return found;
        }

        public void Reset()
        {
            Unchanged();
            (index, Current) = (0, default);
        }

        public readonly void Dispose() { }

        private readonly StoredTable<TValue> Unchanged() => version == dictionary.Stored._Version
            ? dictionary.Stored
            : throw new InvalidOperationException(
                $"Enumerator version {version} != Dictionary version {dictionary.Stored._Version}");
    }
}
