namespace Tarnwick.Engine.Rendering;

/// <summary>Shows a line through points that are given to it: a rope, a bowstring, a tracer.</summary>
public sealed class LineRenderer : Ribbon
{
    /// <summary>In world space.</summary>
    public List<Vector3> Points => PathPoints;
}
