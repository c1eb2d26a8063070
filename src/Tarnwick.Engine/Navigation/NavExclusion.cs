using Tarnwick.Engine.Navigation.Baking;

namespace Tarnwick.Engine.Navigation;

/// <summary>A box around its object in which the bake of its scene finds no walkable ground: a stream, a pit, a hearth.</summary>
public sealed class NavExclusion : Component
{
    public Vector3 Size { get; init; } = Vector3.One;

    /// <summary>
    /// Narrows the box to the world points for which this holds, as for a winding stream. Called on a worker thread.
    /// </summary>
    public Predicate<Vector3>? Covers { get; init; }

    internal void AddTo(NavGeometry geometry)
    {
        var box = Bounds.Around(Vector3.Zero, Size);
        if (Matrix4x4.Invert(Transform.Matrix, out var toLocal))
            geometry.Exclude(box.Transformed(Transform.Matrix), IsInside);

        bool IsInside(Vector3 point) => box.Contains(Vector3.Transform(point, toLocal)) && (Covers?.Invoke(point) ?? true);
    }
}
