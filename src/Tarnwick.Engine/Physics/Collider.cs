namespace Tarnwick.Engine.Physics;

public abstract class Collider : Component
{
    public bool IsTrigger { get; set; }

    public RigidBody? Body => Object.GetInParents<RigidBody>();

    public abstract Bounds Bounds { get; }

    public virtual void AppendTriangles(List<Triangle> triangles) => AppendBox(triangles, Matrix4x4.Identity, Bounds);

    private protected static void AppendBox(List<Triangle> triangles, in Matrix4x4 matrix, Bounds box)
    {
        ReadOnlySpan<byte> faces = [0, 4, 6, 2, 1, 3, 7, 5, 0, 1, 5, 4, 2, 6, 7, 3, 0, 2, 3, 1, 4, 5, 7, 6];
        var mirrors = matrix.GetDeterminant() < 0;
        for (var i = 0; i < faces.Length; i += 4)
        {
            triangles.Add(new Triangle(Corner(faces[i]), Corner(faces[i + 1]), Corner(faces[i + 2])).Transformed(matrix, mirrors));
            triangles.Add(new Triangle(Corner(faces[i]), Corner(faces[i + 2]), Corner(faces[i + 3])).Transformed(matrix, mirrors));
        }

        Vector3 Corner(int bits) => box.Min + (box.Size * new Vector3(bits & 1, (bits >> 1) & 1, bits >> 2));
    }
}
