using System.Runtime.CompilerServices;

namespace Tarnwick.Content.Art.Skins;

/// <summary>The place on a figure at rest that one pixel of its texture covers.</summary>
/// <param name="Across">From 0 at a sheet's first column to 1 at its last: round a tube, starting at its front.</param>
/// <param name="Along">From 0 at a sheet's first row to 1 at its last.</param>
public readonly record struct Spot(Vector3 Position, Vector3 Normal, float Across, float Along)
{
    public float X
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => Position.X;
    }

    public float Y
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => Position.Y;
    }

    public float Z
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => Position.Z;
    }

    /// <summary>The distance from the figure's middle plane.</summary>
    public float Side
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => MathF.Abs(Position.X);
    }
}
