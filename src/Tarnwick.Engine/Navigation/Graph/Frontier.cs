using System.Runtime.CompilerServices;

namespace Tarnwick.Engine.Navigation.Graph;

/// <summary>
/// The patches that a search has reached but not yet settled, nearest outlook first. A patch is held once: a better
/// outlook moves it up where it stands, so the heap stays as small as the frontier itself.
/// </summary>
internal sealed class Frontier
{
    // Four children a node keep the heap shallow; the outlooks sit beside the patches so that a sift reads one array.
    private const int Arity = 4;

    private (float Outlook, int Patch)[] heap = new (float, int)[64];
    private int[] slots = [];
    private int count;

    public bool IsEmpty => count == 0;

    /// <summary>Readies the frontier for patches numbered below <paramref name="patchCount"/>.</summary>
    public void Reserve(int patchCount)
    {
        if (slots.Length < patchCount)
            slots = new int[patchCount];
    }

    public void Clear() => count = 0;

    /// <summary>Adds a patch, or moves one that is held up to its better outlook.</summary>
    public void Raise(int patch, float outlook, bool isHeld)
    {
        var slot = isHeld ? slots[patch] : count++;
        if (slot == heap.Length)
            Array.Resize(ref heap, heap.Length * 2);
        SiftUp(slot, (outlook, patch));
    }

    public int Take()
    {
        var top = heap[0].Patch;
        var last = heap[--count];
        if (count > 0)
            SiftDown(last);
        return top;
    }

    // The arrays are read into locals, which the runtime keeps at hand, instead of being fetched anew after every write.
    private void SiftUp(int slot, (float Outlook, int Patch) entry)
    {
        var (heap, slots) = (this.heap, this.slots);
        while (slot > 0)
        {
            var parent = (slot - 1) / Arity;
            var above = heap[parent];
            if (above.Outlook <= entry.Outlook)
                break;

            (heap[slot], slots[above.Patch]) = (above, slot);
            slot = parent;
        }

        (heap[slot], slots[entry.Patch]) = (entry, slot);
    }

    private void SiftDown((float Outlook, int Patch) entry)
    {
        var (heap, slots, count) = (this.heap, this.slots, this.count);
        var slot = 0;
        while (true)
        {
            var first = (slot * Arity) + 1;
            var best = first + Arity <= count ? Lowest(heap, first) : LowestOfFew(heap, first, count);
            if (best < 0 || !(heap[best].Outlook < entry.Outlook))
                break;

            var below = heap[best];
            (heap[slot], slots[below.Patch]) = (below, slot);
            slot = best;
        }

        (heap[slot], slots[entry.Patch]) = (entry, slot);
    }

    /// <summary>
    /// The first of four children with the lowest outlook. It is picked by sums of truths, not by branches: which child
    /// it will be is a toss-up that the processor would guess wrong half the time.
    /// </summary>
    private static int Lowest((float Outlook, int Patch)[] heap, int first)
    {
        // The pairs' lows are compared as they are read, not read again from where they were found. Outlooks are never
        // below nought nor undefined, so the quick least is the least.
        var (a, b, c, d) = (heap[first].Outlook, heap[first + 1].Outlook, heap[first + 2].Outlook, heap[first + 3].Outlook);
        var left = first + Truth(b < a);
        var right = first + 2 + Truth(d < c);
        return left + ((right - left) & -Truth(float.MinNative(c, d) < float.MinNative(a, b)));
    }

    private static int LowestOfFew((float Outlook, int Patch)[] heap, int first, int count)
    {
        var best = first < count ? first : -1;
        for (var child = first + 1; child < count; child++)
        {
            if (heap[child].Outlook < heap[best].Outlook)
                best = child;
        }

        return best;
    }

    private static int Truth(bool value) => Unsafe.BitCast<bool, byte>(value);
}
