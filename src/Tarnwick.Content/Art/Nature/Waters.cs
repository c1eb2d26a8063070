namespace Tarnwick.Content.Art.Nature;

public static class Waters
{
    /// <summary>A level surface at y = 0 over a region of the ground plan. The land hides whatever of it is not wanted.</summary>
    public static Model Sheet(Rect region, float opacity = 0.8f)
    {
        var water = new Material
        {
            Name = Materials.Water.Name,
            Texture = Materials.Water.Texture,
            Span = Materials.Water.Span,
            Color = Color.White with { A = opacity },
            Blending = Blending.Translucent,
        };
        return new MeshBuilder(water).Box(region.Center.AtHeight(0), region.Size.AtHeight(0), 0, Sides.Top).Build("Water");
    }
}
