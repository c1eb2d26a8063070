using System.Runtime.InteropServices;

namespace Tarnwick.Engine.Navigation;

/// <summary>A way across the mesh. Keep one and compute into it again and again: that allocates nothing.</summary>
public sealed class NavPath
{
    public NavPathStatus Status { get; internal set; }

    /// <summary>The start, each bend, both ends of each link, and the end. A path that goes nowhere has one corner.</summary>
    public ReadOnlySpan<Vector3> Corners => CollectionsMarshal.AsSpan(CornerList);

    internal List<Vector3> CornerList { get; } = [];

    public void Clear()
    {
        Status = NavPathStatus.Invalid;
        CornerList.Clear();
    }
}
