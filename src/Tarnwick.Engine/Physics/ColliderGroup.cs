namespace Tarnwick.Engine.Physics;

/// <summary>
/// Stands in for all the colliders under its object, such as the parts of an animated figure. However they move, they
/// cost nothing until a query comes within <see cref="Reach"/>.
/// </summary>
public sealed class ColliderGroup : Component
{
    private ColliderIndex.Entry? entry;

    /// <summary>How far from this object, before scale, any of the colliders can ever be.</summary>
    public float Reach { get; init; } = 2;

    internal List<Collider> Members { get; } = [];

    internal Bounds Bounds => Bounds.Around(Transform.Position, new Vector3(2 * Reach * Transform.Matrix.Y.Length()));

    protected override void OnEnable()
    {
        (entry ??= new ColliderIndex.Entry(this)).Open();
        PhysicsWorld.RefileUnder(Object);
    }

    protected override void OnDisable()
    {
        entry?.Close();
        if (!Enabled)
            PhysicsWorld.RefileUnder(Object);
    }
}
