namespace Tarnwick.Content.Places;

/// <summary>Static geometry that is made for one place, such as a patch of ground or a room.</summary>
public sealed record Shape(Model Model)
{
    public Vector3 Position { get; init; }

    public Quaternion Rotation { get; init; } = Quaternion.Identity;

    /// <summary>What is walked on and bumped into; nothing unless given.</summary>
    public Mesh? Solid { get; init; }

    public ShadowCasting Shadows { get; init; } = ShadowCasting.On;

    public DetailLevel? Detail { get; init; }

    public int Layer { get; init; } = TARNLayers.ExplosionObstacle;

    public SceneObject PlaceUnder(SceneObject parent)
    {
        var placed = parent.AddChild(Model.Mesh.Name);
        placed.Layer = Layer;
        placed.Transform.SetPose(Position, Rotation);
        placed.Add(new MeshRenderer(Model) { Shadows = Shadows, Detail = Detail });
        if (Solid is not null)
            placed.Add(new MeshCollider { Mesh = Solid });
        return placed;
    }
}
