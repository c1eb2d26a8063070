namespace Tarnwick.Foundation;

/// <summary>A position and a rotation as plain data, and some questions about hierarchies and distances.</summary>
public sealed class TARNTransform
{
    public Vector3 position;
    public Quaternion rotation = Quaternion.Identity;

    public TARNTransform() { }

    public TARNTransform(float px, float py, float pz, float rx, float ry, float rz, float rw) =>
        (position, rotation) = (new Vector3(px, py, pz), new Quaternion(rx, ry, rz, rw));

    public static TARNTransform Zero() => new();

    /// <summary>Whether <paramref name="child"/> or an ancestor has the origin's name. Names are compared, not objects.</summary>
    public static bool IsChildOfRecursive(Transform origin, Transform child, bool debug = false)
    {
        for (var step = child.Object; step is not null; step = step.Parent)
        {
            if (debug)
                Log.Info($"{origin.Object.Name} | {step.Name}");
            if (step.Name == origin.Object.Name)
                return true;
        }

        return false;
    }

    /// <summary>Whether an ancestor is tagged as the player. The object's own tag does not count.</summary>
    public static bool IsChildOfPlayer(Transform t) =>
        t.Object.Parent.Live() is { } parent && (parent.Tag == Tags.Player || IsChildOfPlayer(parent.Transform));

    public static Vector2 xz(Vector3 v) => v.XZ;

    public static float HorizontalDistance(Vector3 from, Vector3 to) => Vector2.Distance(from.XZ, to.XZ);
}
