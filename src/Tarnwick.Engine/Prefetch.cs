using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Tarnwick.Engine;

/// <summary>
/// Asks the processor to bring objects into the cache without waiting for them. A large crowd's objects do not stay in
/// the cache from one frame to the next, so each walk over them would wait on memory object by object; asking for those
/// a few places ahead lets those waits overlap the work on the ones at hand.
/// </summary>
internal static class Prefetch
{
    /// <summary>How many places ahead of the one at hand a walk asks for.</summary>
    public const int Lead = 4;

    /// <summary>The first two cache lines of an object: its header and the fields declared first.</summary>
    public static unsafe void Object(object? target)
    {
        if (!Sse.IsSupported || target is null)
            return;

        // A prefetch never faults: an address that the collector has made stale meanwhile costs no more than a wasted fetch.
        var at = (byte*)Unsafe.As<object, nint>(ref target);
        Sse.Prefetch0(at);
        Sse.Prefetch0(at + 64);
    }

    /// <summary>The item <see cref="Lead"/> places after <paramref name="index"/>, if there is one.</summary>
    public static void Ahead<T>(List<T> items, int index)
        where T : class
    {
        if (index + Lead < items.Count)
            Object(items[index + Lead]);
    }
}
