using System.Runtime.InteropServices;

namespace Tarnwick.Engine.Navigation.Graph;

/// <summary>
/// The portals of the last path that one walker was given. While the mesh and the goal stay the same, the rest of them
/// still leads to the goal from any patch along the way, so the walker who asks again on the way is spared the search.
/// </summary>
internal sealed class Corridor
{
    private readonly List<Portal> portals = [];
    private Patch? start;
    private Place? end;
    private Vector3 to;
    private int version;

    /// <summary>The laying of the mesh that the kept way was found on; 0 while none is kept.</summary>
    public int Version => version;

    /// <summary>How many of the kept portals lay behind the walker when the way was last resumed.</summary>
    public int Passed { get; private set; }

    /// <summary>What the string pulled through the kept way found.</summary>
    public PullNotes Notes { get; } = new();

    /// <summary>The portals still ahead of a walker on <paramref name="from"/>, when it stands on the kept way.</summary>
    public bool TryResume(Patch from, Vector3 to, Place end, int version, out ReadOnlySpan<Portal> ahead)
    {
        ahead = default;
        if (start is null || this.version != version || this.to != to || this.end != end)
            return false;

        var kept = CollectionsMarshal.AsSpan(portals);
        if (from == start)
        {
            ahead = kept;
            Passed = 0;
            return true;
        }

        for (var i = 0; i < kept.Length; i++)
        {
            if (kept[i].To != from)
                continue;

            ahead = kept[(i + 1)..];
            Passed = i + 1;
            return true;
        }

        return false;
    }

    public void Keep(Patch from, Vector3 to, Place end, int version, ReadOnlySpan<Portal> found)
    {
        (start, this.to, this.end, this.version, Passed) = (from, to, end, version, 0);
        portals.Clear();
        Notes.Forget();
        portals.AddRange(found);
    }

    public void Forget()
    {
        (start, end, version, Passed) = (null, null, 0, 0);
        portals.Clear();
        Notes.Forget();
    }
}
