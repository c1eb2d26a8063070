namespace Tarnwick.Content.Templates.Props;

/// <summary>A piece of scenery that cells place by name. Its origin is on the ground and its front looks along z.</summary>
public sealed record Prop(string Name, Func<Model> Make)
{
    /// <summary>Adds its colliders; a box round the whole model unless given.</summary>
    public Action<SceneObject, Model> Solid { get; init; } = Solids.Box;

    /// <summary>Adds whatever else belongs to it, such as flames, lights and smoke.</summary>
    public Action<SceneObject>? Fixtures { get; init; }

    public Func<Model>? MakeDistant { get; init; }

    /// <summary>For what grows by the hundred: a form that is cheaper still, for a cell or more away.</summary>
    public Func<Model>? MakeFarthest { get; init; }

    /// <summary>Clutter casts no shadow and is not drawn from afar.</summary>
    public bool IsClutter { get; init; }

    /// <summary>Made on first use, on any thread.</summary>
    public Model Model => Recipe.Once(ref field, Make);

    /// <summary>What stands in for it in a cell that is not loaded; none for what is too small to be missed.</summary>
    public Model? DistantModel => MakeDistant is null ? null : Recipe.Once(ref field, MakeDistant);

    public Model? FarthestModel => MakeFarthest is null ? DistantModel : Recipe.Once(ref field, MakeFarthest);

    /// <summary>A static copy under a parent, at a pose in the parent's space.</summary>
    public SceneObject Place(SceneObject parent, Vector3 position, float yaw = 0, float scale = 1, bool isSolid = true) =>
        new Template(Name, root =>
        {
            (root.IsStatic, root.Layer) = (true, parent.Layer);
            root.Transform.SetLocalPose(position, Quaternion.FromYaw(yaw));
            root.Transform.LocalScale = new Vector3(scale);
            Fill(root, isSolid);
        }).Create(parent);

    /// <summary>
    /// Gives an object the prop's look, colliders and fixtures, as for a door or a chest that has behaviour too.
    /// </summary>
    public void Fill(SceneObject root, bool isSolid = true)
    {
        const float ClutterDistance = 60;
        const float SmallPropDistance = 75;
        root.Add(IsClutter
            ? new MeshRenderer(Model) { Shadows = ShadowCasting.Off, MaxDistance = ClutterDistance }
            : new MeshRenderer(Model) { MaxDistance = MakeDistant is null ? SmallPropDistance : float.PositiveInfinity });
        if (isSolid)
            Solid(root, Model);
        Fixtures?.Invoke(root);
    }

    public override string ToString() => Name;
}
