namespace Tarnwick.Content.Art.Nature;

public static class Waters
{
    /// <summary>Where the water of a <see cref="Fall"/> leaves the rock.</summary>
    public static readonly Vector3 Brink = new(0, 16, -1);

    /// <summary>A cleft in a rock face, and the water that pours from it onto the origin.</summary>
    public static Model Fall()
    {
        var mesh = new MeshBuilder(Materials.Cliff)
            .Stone(new(0, 7, -7), new(9, 12, 5), 21, 8, 6)
            .Stone(new(7, 8, -6), new(6, 11.5f, 6), 22, 8, 7).Stone(new(-7.5f, 7, -6.5f), new(6.5f, 13, 6), 25, 8, 7)
            .Stone(new(5.5f, 1, -1), new(3.4f, 5, 3), 23, 6, 5).Stone(new(-5, 0, 0), new(3, 2.8f, 2.6f), 24, 6, 5);
        Vector3[][] sheet =
            [Row(-0.2f, 0.6f, 2.2f), Row(8, 0.2f, 1.8f), Row(14, -0.4f, 1.6f), Row(Brink.Y, -1.4f, 1.5f), Row(Brink.Y, -8, 1.5f)];
        return mesh.Use(Materials.FallingWater).Loft(sheet, closed: false).Build("Waterfall");

        static Vector3[] Row(float y, float z, float half) => [new(half, y, z - 0.6f), new(0, y, z), new(-half, y, z - 0.6f)];
    }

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
