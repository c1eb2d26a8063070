namespace Tarnwick.Content.Scenes.Outdoors;

/// <summary>
/// The lie of an exterior's land and what grows on it, as authored, in the world's coordinates. It is a bowl that rises from
/// its middle to cliffs along its border, and on to mountains. All water stands at height 0 and can be waded.
/// </summary>
public sealed partial class Landscape
{
    [NotAuthored]
    public string Name { get; set; } = "";

    /// <summary>The corners of the ground that can be walked on.</summary>
    public required List<Vector2> Outline { get; init; }

    /// <summary>Where the mountains part to let a road out.</summary>
    public required Strip Pass { get; init; }

    /// <summary>Later ones win. Nothing wild grows on them.</summary>
    public List<Terrace> Terraces { get; init; } = [];

    public List<Strip> Waters { get; init; } = [];

    /// <summary>Roads, yards and tilled earth.</summary>
    public List<Strip> Roads { get; init; } = [];

    public List<Strip> Cobbles { get; init; } = [];

    public List<Strip> Cornfields { get; init; } = [];

    public List<Strip> Woods { get; init; } = [];

    /// <summary>Kept free of trees, rocks and reeds, for the sake of a view or a pasture.</summary>
    public List<Strip> Clearings { get; init; } = [];

    public List<Sowing> Sowings { get; init; } = [];

    public List<PropRow> Rows { get; init; } = [];

    public Border Border => Recipe.Once(ref field, () => new Border(Outline));

    /// <summary>The ground that is walked on, and seen from near by.</summary>
    public Terrain Ground => Recipe.Once(ref field, () => new Terrain(StitchedHeight, Covers) { Step = FineStep });

    public Terrain CoarseGround => Recipe.Once(ref field, () => new Terrain(Height, Covers) { Step = 2 * FineStep });

    private GroundCover[] Covers =>
    [
        new(Materials.Dirt, (point, _) => MathF.Max(Paved(Roads, point), 1 - (point.Y / 0.55f))),
        new(Materials.Cobbles, (point, _) => Paved(Cobbles, point)),
        new(Materials.Straw, (point, _) => Paved(Cornfields, point)),
        GroundCover.Cliffs(42) with { Material = Materials.Cliff },
    ];

    /// <summary>The trees, rocks and fences of a region, or else its grass and flowers.</summary>
    public IEnumerable<Placement> Growth(Rect region, bool undergrowth) => Sowings.Index()
        .Where(rule => rule.Item.IsUndergrowth == undergrowth)
        .SelectMany(rule => rule.Item.Sow(this, Ground, region, seed: rule.Index))
        .Concat(undergrowth ? [] : Rows.SelectMany(row => row.Lay(Ground, region)));

    public bool Offers(Habitat habitat, Vector2 point) => habitat switch
    {
        Habitat.Grass => Border.DistanceTo(point) < 0 && Ground.IsGrassAt(point),
        Habitat.Wild => Border.DistanceTo(point) < -5 && IsWild(point),
        Habitat.Wood => Woodedness(point) > 0.5f && IsWild(point) && Ground.NormalAt(point).Y > 0.74f,
        Habitat.Verge => Strip.DistanceTo(Roads, point) is > 0.2f and < 2.2f && Offers(Habitat.Grass, point),
        Habitat.Shore => Strip.DistanceTo(Waters, point) is > -1.2f and < 1.6f && Strip.DistanceTo(Roads, point) > 1
            && Strip.DistanceTo(Clearings, point) > 0 && Height(point) < 1,
        Habitat.Cliff => Border.DistanceTo(point) is > -1 and < 6 && Strip.DistanceTo(Terraces, point) > 3
            && Strip.DistanceTo(Waters, point) > 6,
        _ => true,
    };

    /// <summary>From 0 in the open to 1 under trees.</summary>
    public float Woodedness(Vector2 point) => MathF.Max(
        Maths.InverseLerp(3, 9, Border.DistanceTo(point)),
        Maths.InverseLerp(5, -5, Strip.DistanceTo(Woods, point) + (14 * (new Noise(8).At(point / 15) - 0.5f))));

    private static float Paved(List<Strip> strips, Vector3 point) => 0.5f - (Strip.DistanceTo(strips, point.XZ) / 4);

    private bool IsWild(Vector2 point) =>
        Strip.DistanceTo(Roads, point) > 3.5f && Strip.DistanceTo(Waters, point) > 3
        && Strip.DistanceTo(Terraces, point) > 0 && Strip.DistanceTo(Clearings, point) > 0
        && Strip.DistanceTo(Cornfields, point) > 5;
}
