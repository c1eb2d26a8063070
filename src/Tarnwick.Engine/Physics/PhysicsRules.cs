namespace Tarnwick.Engine.Physics;

/// <summary>
/// What falls how fast, and what meets what. The rules bind contacts, triggers and controllers, but not queries.
/// </summary>
public static class PhysicsRules
{
    private static readonly PerRun<LayerMask[]> Matrix = new(static () => [.. Enumerable.Repeat(LayerMask.All, 32)]);

    public static Vector3 Gravity => new(0, -9.81f, 0);

    /// <summary>The layers that a layer collides with: all, until told otherwise.</summary>
    public static LayerMask LayersMeeting(int layer) => Matrix.Value[layer];

    public static void SetLayersCollide(int a, int b, bool collide)
    {
        var matrix = Matrix.Value;
        matrix[a] = collide ? matrix[a] | LayerMask.Of(b) : matrix[a] & ~LayerMask.Of(b);
        matrix[b] = collide ? matrix[b] | LayerMask.Of(a) : matrix[b] & ~LayerMask.Of(a);
    }

    /// <summary>Lets two colliders pass through each other, or meet again. It holds while either is switched off.</summary>
    public static void Ignore(Collider? a, Collider? b, bool ignore = true)
    {
        if (!a.Exists() || !b.Exists() || a == b)
            return;

        a.SetIgnored(b, ignore);
        b.SetIgnored(a, ignore);
    }
}
