using Tarnwick.Content.Places;

namespace Tarnwick.Content.Scenes.Outdoors;

/// <summary>A square of a landscape with all that grows on it, in a near and a far form.</summary>
internal static class LandPatch
{
    public const float Size = 32;

    private const float DetailDistance = 58;
    private const float UndergrowthDistance = 44;

    public static IEnumerable<Rect> Squares(Rect region, float side) =>
        from row in Enumerable.Range(0, (int)(region.Height / side))
        from column in Enumerable.Range(0, (int)(region.Width / side))
        select new Rect(region.Min + (new Vector2(column, row) * side), new Vector2(side));

    public static Shape[] Shapes(Landscape land, Rect region)
    {
        Placement[] growth = [.. land.Growth(region, undergrowth: false)];
        var nearBy = new DetailLevel(land.Ground.PointAt(region.Center), DetailDistance, IsNear: true);
        var near = Placement.Draw(Shaded(land, land.Ground.Build(region)), growth, prop => prop.Model).Build("Ground");
        return
        [
            new(near) { Detail = nearBy, Solid = land.Ground.BuildShape(region), Layer = TARNLayers.Default },
            new(Far(land, region, growth, prop => prop.DistantModel)) { Detail = nearBy with { IsNear = false } },
            .. Squares(region, Size / 2).Select(quarter => Undergrowth(land, quarter))
                .Where(shape => shape.Model.Materials is not []),
        ];
    }

    /// <summary>What stands in for a cell that is not loaded: the far form of its patches, with simpler pines still.</summary>
    public static Model Distant(Landscape land, Rect region) =>
        Far(land, region, land.Growth(region, undergrowth: false), prop => prop.FarthestModel);

    private static Model Far(Landscape land, Rect region, IEnumerable<Placement> growth, Func<Prop, Model?> formOf) =>
        Placement.Draw(Shaded(land, land.CoarseGround.Build(region)), growth, formOf).Build("Far ground");

    // The floor of a wood is dark, also where the sun's shadows do not reach.
    private static MeshBuilder Shaded(Landscape land, Model ground) => new MeshBuilder(Materials.Grass)
        .Add(ground)
        .Shade((point, _) => Color.White.LerpTo(Color.Hex(0xa8b4ac), land.Woodedness(point.XZ)));

    private static Shape Undergrowth(Landscape land, Rect region)
    {
        var plants =
            Placement.Draw(new MeshBuilder(Materials.Plants), land.Growth(region, undergrowth: true), prop => prop.Model);
        return new Shape(plants.Build(nameof(Undergrowth)))
        {
            Shadows = ShadowCasting.Off,
            Detail = new(land.Ground.PointAt(region.Center), UndergrowthDistance, IsNear: true),
        };
    }
}
