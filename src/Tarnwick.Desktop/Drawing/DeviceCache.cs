/*
 * Makes a copy when a key is first asked for and keeps it while it is in use. EndFrame must be
 * called once a frame, as it advances the clock by which age is measured and sweeps out old
 * copies. The cache owns its copies and disposes them.
 */
namespace Tarnwick.Desktop.Drawing;

/// <summary>The graphics device's copies of things. One that is long unused is freed, and made again if need be.</summary>
internal sealed class DeviceCache<TKey, TCopy>(Func<TKey, TCopy> make, Func<TKey, bool>? isGone = null) : IDisposable
    where TKey : notnull
    where TCopy : IDisposable
{
    private const int FramesKept = 1800;
    private const int FramesBetweenSweeps = 30;

    private readonly Dictionary<TKey, Entry> entries = [];
    private int frame;

    public TCopy this[TKey key]
    {
        get
        {
            if (!entries.TryGetValue(key, out var entry))
                entries[key] = entry = new Entry(make(key));

            entry.LastUsed = frame;
            return entry.Copy;
        }
    }

    public void EndFrame()
    {
        // With a sweep each 30 frames, an unused copy goes 1801 to 1830 frames after its last use.
        if (++frame % FramesBetweenSweeps != 0)
            return;

        foreach (var (key, entry) in entries)
        {
            if (frame - entry.LastUsed > FramesKept || isGone?.Invoke(key) == true)
            {
                entry.Copy.Dispose();
                // A Dictionary allows removal during enumeration, so no list of dead keys is
                // needed.
                entries.Remove(key);
            }
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Copy.Dispose();
        entries.Clear();
    }

    private sealed record Entry(TCopy Copy)
    {
        public int LastUsed { get; set; }
    }
}
