namespace Tarnwick.Content.Scenes.Outdoors;

/// <summary>A square of a landscape with all that grows on it, in a near and a far form. It is made on a worker.</summary>
internal sealed class LandPatch
{
    public const float Size = 32;

    private const float DetailDistance = 58;
    private const float UndergrowthDistance = 26;

    private readonly Vector3 middle;
    private readonly Model near;
    private readonly Model far;
    private readonly Model[] undergrowth;

    public LandPatch(Landscape land, Rect region)
    {
        Placement[] growth = [.. land.Growth(region, undergrowth: false)];
        middle = land.Ground.PointAt(region.Center);
        near = Placement.Draw(Shaded(land, land.Ground.Build(region)), growth, prop => prop.Model).Build("Near land");
        far = FromAfar(land, region, growth);
        undergrowth = [.. Squares(region, Size / 2).Select(quarter => Undergrowth(land, quarter))];
    }

    public static IEnumerable<Rect> Squares(Rect region, float side) =>
        from row in Enumerable.Range(0, (int)(region.Height / side))
        from column in Enumerable.Range(0, (int)(region.Width / side))
        select new Rect(region.Min + (new Vector2(column, row) * side), new Vector2(side));

    public static Model FromAfar(Landscape land, Rect region, IEnumerable<Placement> props) =>
        Placement.Draw(Shaded(land, land.CoarseGround.Build(region)), props, prop => prop.DistantModel).Build("Far land");

    /// <summary>The floor of a wood is dark, also where the sun's shadows do not reach.</summary>
    public static MeshBuilder Shaded(Landscape land, Model ground) => new MeshBuilder(Materials.Grass)
        .Add(ground)
        .Shade((point, _) => Color.White.LerpTo(Color.Hex(0xa8b4ac), land.Woodedness(point.XZ)));

    public void Show(SceneObject parent)
    {
        Add(new MeshRenderer(near) { Detail = new(middle, DetailDistance, IsNear: true) });
        Add(new MeshRenderer(far) { Detail = new(middle, DetailDistance, IsNear: false) });
        foreach (var quarter in undergrowth.Where(model => model.Materials.Length > 0))
        {
            var nearBy = new DetailLevel(quarter.Mesh.Bounds.Center, UndergrowthDistance + (Size / 2), IsNear: true);
            Add(new MeshRenderer(quarter) { Shadows = ShadowCasting.Off, Detail = nearBy });
        }

        void Add(MeshRenderer renderer) => parent.AddChild(renderer.Mesh!.Name).Add(renderer);
    }

    private static Model Undergrowth(Landscape land, Rect region) => Placement
        .Draw(new MeshBuilder(Materials.Plants), land.Growth(region, undergrowth: true), prop => prop.Model)
        .Build(nameof(Undergrowth));
}
