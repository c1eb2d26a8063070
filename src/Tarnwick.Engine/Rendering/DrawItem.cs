namespace Tarnwick.Engine.Rendering;

/// <summary>One run of triangles with one material: what the graphics device draws in one call.</summary>
/// <param name="Mesh">None for a run of the view's own <see cref="View.Quads"/>.</param>
public record struct DrawItem(Mesh? Mesh, PosedVertices Vertices, MeshSection Section, Material Material, Bounds Bounds)
{
    public ShadowCasting Shadows { get; init; }

    public float MaxDistance { get; init; } = float.PositiveInfinity;

    public DetailLevel? Detail { get; init; }

    public Texture? Lightmap { get; init; }

    public Vector4 LightmapScaleOffset { get; init; }

    /// <summary>One bit for each of the view's point lights that reaches it.</summary>
    public int Lights { get; internal set; }
}
