/*
 * Culls boxes against six planes taken from a world-to-clip matrix. A box fails only when it lies
 * wholly behind one plane, so one beyond a corner may still pass.
 */
namespace Tarnwick.Engine.Rendering;

/// <summary>The space that a view covers.</summary>
public readonly struct Frustum
{
    private readonly Vector4 left, right, bottom, top, near, far;

    public Frustum(in Matrix4x4 worldToClip)
    {
        // A clip coordinate is the dot product of a point with a column; depth runs from 0 to w,
        // so near is Z alone.
        var columns = Matrix4x4.Transpose(worldToClip);
        (left, right) = (columns.W + columns.X, columns.W - columns.X);
        (bottom, top) = (columns.W + columns.Y, columns.W - columns.Y);
        (near, far) = (columns.Z, columns.W - columns.Z);
    }

    /// <summary>False only for a box that is certainly outside.</summary>
    public bool Touches(in Bounds box)
    {
        var center = new Vector4(box.Center, 1);
        var reach = new Vector4(box.Size / 2, 0);
        return !box.IsEmpty
            && Reaches(left) && Reaches(right) && Reaches(near) && Reaches(far) && Reaches(bottom) && Reaches(top);

        bool Reaches(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), reach) >= 0;
    }
}
