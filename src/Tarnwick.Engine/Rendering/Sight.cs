namespace Tarnwick.Engine.Rendering;

/// <summary>What a view or a shadow map takes in.</summary>
/// <param name="Eye">Where distances are measured from.</param>
internal readonly record struct Sight(Frustum Frustum, Vector3 Eye, LayerMask Layers, bool WantsCasters)
{
    private readonly float reach = Display.Current.Quality.Reach;

    public bool Takes(ShadowCasting shadows) => shadows != (WantsCasters ? ShadowCasting.Off : ShadowCasting.ShadowsOnly);

    public bool Takes(in Bounds box, float maxDistance) => Frustum.Touches(box) && DistanceTo(box) <= maxDistance * reach;

    public bool Takes(in DetailLevel? detail) => detail?.IsShown(Eye, reach) ?? true;

    /// <summary>The renderer's mesh, or the far form of it that is drawn from here.</summary>
    public Mesh? FormOf(Renderer renderer) => renderer.Mesh is { Far: { } far } && renderer.Pivot.DistanceTo(Eye) > far.Distance * reach
        ? far.Mesh
        : renderer.Mesh;

    public float DistanceTo(in Bounds box) => box.ClosestPoint(Eye).DistanceTo(Eye);
}
