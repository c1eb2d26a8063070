namespace Tarnwick.Engine.Rendering;

/// <summary>
/// Makes a renderer one of two forms of the same thing. Both measure from one point, so exactly one of them is drawn
/// whatever their shapes.
/// </summary>
/// <param name="Distance">Where the near form gives way to the far one. Lower quality levels shorten it.</param>
public readonly record struct DetailLevel(Vector3 Pivot, float Distance, bool IsNear)
{
    internal bool IsShown(Vector3 eye, float reach) => (eye.DistanceTo(Pivot) <= Distance * reach) == IsNear;
}
