namespace Tarnwick.Engine.Physics.Geometry;

internal enum SolidKind
{
    /// <summary>All that lies within a radius of a segment: a capsule, or a sphere if the segment has no length.</summary>
    Round,
    Box,
    Triangle,
}
