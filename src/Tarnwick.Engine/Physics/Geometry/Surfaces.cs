/*
 * Wraps a solid in a closed prism and appends its triangles to the caller's list, which is not
 * cleared. Both shapes share one unit prism and differ only in its sides and matrix: a box gives
 * 12 triangles, a round solid 28.
 */
namespace Tarnwick.Engine.Physics.Geometry;

/// <summary>Turns boxes and round solids into triangles that face outward.</summary>
internal static class Surfaces
{
    private const int RoundSides = 8;

    public static void Append(in Solid solid, List<Triangle> triangles)
    {
        if (solid.Kind == SolidKind.Box)
        {
            // Four corners on the unit circle sit at 0.707 along x and y, so the root of 2 brings
            // them out to the half size.
            var corner = solid.Half * new Vector3(MathF.Sqrt(2), MathF.Sqrt(2), 1);
            AppendPrism(Matrix4x4.FromPose(solid.Center, solid.Rotation, corner), 4, triangles);
            return;
        }

        var along = Quaternion.Looking(solid.Half == Vector3.Zero ? Vector3.Up : solid.Half, Vector3.One);
        // Widened by about 1.08, so that the flat sides touch the round surface instead of cutting
        // into it.
        var radius = solid.Radius / MathF.Cos(MathF.PI / RoundSides);
        var size = new Vector3(radius, radius, solid.Half.Length() + solid.Radius);
        AppendPrism(Matrix4x4.FromPose(solid.Center, along, size), RoundSides, triangles);
    }

    /// <summary>A prism along z, from -1 to 1, with its corners on the unit circle.</summary>
    private static void AppendPrism(Matrix4x4 matrix, int sides, List<Triangle> triangles)
    {
        for (var i = 0; i < sides; i++)
        {
            triangles.Add(new Triangle(Corner(i, -1), Corner(i + 1, -1), Corner(i + 1, 1)));
            triangles.Add(new Triangle(Corner(i, -1), Corner(i + 1, 1), Corner(i, 1)));
        }

        for (var i = 1; i < sides - 1; i++)
        {
            triangles.Add(new Triangle(Corner(0, 1), Corner(i, 1), Corner(i + 1, 1)));
            // Runs the other way round from the upper cap, to face down.
            triangles.Add(new Triangle(Corner(0, -1), Corner(i + 1, -1), Corner(i, -1)));
        }

        Vector3 Corner(int index, float z)
        {
            // The remainder closes the last side on the first corner exactly.
            var (sin, cos) = MathF.SinCos(((index % sides) + 0.5f) * MathF.Tau / sides);
            return Vector3.Transform(new Vector3(cos, sin, z), matrix);
        }
    }
}
