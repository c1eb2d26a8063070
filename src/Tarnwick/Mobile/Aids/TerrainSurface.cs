namespace Tarnwick.Mobile.Aids;

/// <summary>Marks the renderer on its object as ground.</summary>
public sealed class TerrainSurface : Component
{
    public Renderer Renderer => Require<Renderer>();
}
