namespace Tarnwick.Engine.Physics;

/// <summary>Three corners. The front is where <see cref="Normal"/> points.</summary>
public readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
{
    public Vector3 Normal =>
        Vector3.Cross(B - A, C - A) is var cross && cross.Length() is > 0 and var area ? cross / area : default;

    public Bounds Bounds => new(Vector3.Min(A, Vector3.Min(B, C)), Vector3.Max(A, Vector3.Max(B, C)));

    internal static Triangle Of(Mesh mesh, int index) => new(
        mesh.Positions[mesh.Indices[index * 3]],
        mesh.Positions[mesh.Indices[(index * 3) + 1]],
        mesh.Positions[mesh.Indices[(index * 3) + 2]]);

    /// <summary>Whether a point lies straight in front of the triangle or behind it.</summary>
    internal bool Covers(Vector3 point)
    {
        var front = Vector3.Cross(B - A, C - A);
        return Vector3.Dot(Vector3.Cross(B - A, point - A), front) > 0
            && Vector3.Dot(Vector3.Cross(C - B, point - B), front) > 0
            && Vector3.Dot(Vector3.Cross(A - C, point - C), front) > 0;
    }

    /// <param name="mirrors">Whether the matrix turns space inside out, which would swap front and back.</param>
    internal Triangle Transformed(in Matrix4x4 matrix, bool mirrors) => new(
        Vector3.Transform(A, matrix), Vector3.Transform(mirrors ? C : B, matrix), Vector3.Transform(mirrors ? B : C, matrix));
}
