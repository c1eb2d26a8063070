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

    private void SiftUp(int slot, (float Outlook, int Patch) entry)
    {
        while (slot > 0)
        {
            var parent = (slot - 1) / Arity;
            if (heap[parent].Outlook <= entry.Outlook)
                break;

            Place(slot, heap[parent]);
            slot = parent;
        }

        Place(slot, entry);
    }

    private void SiftDown((float Outlook, int Patch) entry)
    {
        var slot = 0;
        while (true)
        {
            var (first, best) = ((slot * Arity) + 1, -1);
            var end = Math.Min(first + Arity, count);
            var lowest = entry.Outlook;
            for (var child = first; child < end; child++)
            {
                if (heap[child].Outlook < lowest)
                    (best, lowest) = (child, heap[child].Outlook);
            }

            if (best < 0)
                break;

            Place(slot, heap[best]);
            slot = best;
        }

        Place(slot, entry);
    }

    private void Place(int slot, (float Outlook, int Patch) entry)
    {
        heap[slot] = entry;
        slots[entry.Patch] = slot;
    }
}
