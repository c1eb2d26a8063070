/*
 * Dresses a scene object with the scenery of one set, to which Screenplays then adds the actors.
 * Approach and Valley go through Outdoors for light, ground and plants, while Passage and Gaol go
 * through Indoors for atmosphere and a room. Ground, plants and rooms are made once and shared, so
 * the two outdoor sets stand on the same land and differ in their buildings and light. Positions
 * are plain numbers that must agree with the room sizes, the cleared verge and the camera moves.
 */
namespace Tarnwick.Content.Films;

/// <summary>The scenery of the films. Each set is level where actors walk.</summary>
internal static class FilmSets
{
    /// <summary>
    /// Spans x from -90 to 90 and z from -70 to 120, so the road in Ground runs its full length.
    /// </summary>
    private static readonly Rect Country = new(-90, -70, 180, 190);

    /// <summary>
    /// The height is zero up to 11 from the centre line, which keeps the road level, and the hills
    /// reach full strength at 70. At x = 40.5 the factor is one half, so the noise is scaled by 8
    /// instead of 16.
    /// </summary>
    private static readonly Terrain Ground = new(
        point => 16 * Maths.SmoothStep(11, 70, MathF.Abs(point.X)) * new Noise(4).Fractal(point / 34),
        Road.Paving(Materials.Dirt, new Road(5.5f, new(0, -70), new(0, 120))),
        GroundCover.Cliffs())
    { Step = 3 };

    private static Model Land => Recipe.Once(ref field, () => Ground.Build(Country));

    /// <summary>
    /// The larger the plant, the farther it keeps from the road: trees 11, bushes and rocks 6,
    /// grass and flowers 3.6.
    /// </summary>
    private static Placement[] Growth => Recipe.Once(ref field, () =>
    [
        .. Placement.Scatter(Ground, Country, 12, point => Verge(point, 11), "Pine", "Pine2", "Oak", "Birch", "Oak2"),
        .. Placement.Scatter(Ground, new Rect(-24, -60, 48, 88), 7, point => Verge(point, 6), "Bush", "Rock", "Bush", "Stump"),
        .. Placement.Scatter(Ground, new Rect(-13, -56, 26, 84), 2, point => Verge(point, 3.6f), "Grass", "Grass", "Daisies", "Heather"),
    ]);

    private static Model Corridor => Recipe.Once(ref field, () => new Room(new(7.4f, 5.5f, 36)) { Ceiling = Materials.Masonry, HasBeams = false }.Build());

    private static Model Cell => Recipe.Once(ref field, () => new Room(new(8, 5, 14)) { Ceiling = Materials.Masonry, HasBeams = false }.Build());

    /// <summary>A road that runs along z to the Green Yard's gatehouse at z = 34.</summary>
    public static void Approach(SceneObject set, bool isDusk = false)
    {
        Outdoors(set, isDusk);
        set.Place("Gatehouse", new(0, 0, 34), 180);
        set.Place("Tower", new(-15, 0, 46), 180, 1.5f);
        set.Place("Tower", new(22, 0, 60), 180, 1.2f);
        set.Place("Cottage", new(3, 0, 58), 200);
        set.Place("Signpost", new(4, 0, -32), 160);
        foreach (var side in (float[])[-1, 1])
        {
            set.Place("Rampart", new(side * 13, 0, 34), 180);
            set.Place("Rampart", new(side * 24, 0, 34), 180);
            set.Place("Brazier", new(side * 4.4f, 0, 27.5f));
        }

        // Gives eight fences, from z = -46 to z = -18, since -14 is excluded.
        for (var z = -46; z < -14; z += 4)
            set.Place("Fence", new(-4.4f, 0, z), 90);
    }

    /// <summary>The same road, seen from where the drain comes out: a village lies along it.</summary>
    public static void Valley(SceneObject set)
    {
        Outdoors(set, isDusk: false);
        set.Place("Cottage", new(-8, 0, 34), 110);
        set.Place("Townhouse", new(8.5f, 0, 42), 250);
        set.Place("Inn", new(-7, 0, 54), 130);
        set.Place("Tower", new(6, 0, 84), 180, 1.3f);
    }

    /// <summary>A vaulted passage along z, torchlit or, as the drain, wet and open at its far end.</summary>
    public static void Passage(SceneObject set, bool isDrain)
    {
        Indoors(set, Corridor);
        for (var z = -14; z <= 14; z += 7)
        {
            set.Place("VaultRib", new(0, 0, z));
            // Gutters widen the rib spacing of 7 to 8, so they lie at z = -16, -8, 0, 8 and 16. In
            // the torchlit passage each fitting hangs 3.5 past its rib, on the wall at x = -3.7
            // for negative z and at 3.7 otherwise: torches for -14, 0 and 14, shackles for -7 and
            // 7.
            if (isDrain)
                set.Place("Gutter", new(0, 0, z * 8 / 7f));
            else
                set.Place(z % 2 == 0 ? "WallTorch" : "Shackles", new(z < 0 ? -3.7f : 3.7f, 3, z + 3.5f), z < 0 ? 90 : 270);
        }

        set.Place(isDrain ? "Outfall" : "Banner", new(0, isDrain ? 0.2f : 4.6f, 18), 180);
        // The extra torch hangs opposite the shackles that the loop puts at z = -3.5.
        set.Place(isDrain ? "CellWindow" : "WallTorch", new(isDrain ? -3.7f : 3.7f, 3.2f, isDrain ? 3.5f : -3.5f), isDrain ? 90 : 270);
    }

    /// <summary>A cell behind bars at z = 0, with its window at z = 7.</summary>
    public static void Gaol(SceneObject set)
    {
        Indoors(set, Cell);
        set.Place("Bars", new(-2, 0, 0));
        set.Place("Bars", new(2, 0, 0));
        set.Place("CellWindow", new(0.6f, 2.9f, 7), 180);
        set.Place("StrawBed", new(2.6f, 0, 4.6f));
        set.Place("Shackles", new(-2.4f, 3, 7), 180);
        set.Place("Bucket", new(-3, 0, 5.6f));
        set.Place("StandingTorch", new(-2.6f, 0, -1.6f));
    }

    /// <summary>
    /// The pattern on z binds as one test, so both conditions must hold. With a distance of 11, the
    /// point x = 12, z = 10 gives 0.7, but x = 12, z = 40 gives 0, which keeps plants out of the
    /// stretch from 26 to 64 where nearly all the buildings stand.
    /// </summary>
    private static float Verge(Vector3 point, float distance) => MathF.Abs(point.X) > distance && point.Z is < 26 or > 64 ? 0.7f : 0;

    private static void Indoors(SceneObject set, Model room)
    {
        set.IsStatic = true;
        set.Add(Atmosphere.Interior());
        set.Add(new MeshRenderer(room));
    }

    private static void Outdoors(SceneObject set, bool isDusk)
    {
        var sun = set.AddChild("Sun");
        sun.Transform.LocalAngles = isDusk ? new(7, 235, 0) : new(20, 62, 0);
        sun.Add(isDusk ? new Light { Kind = LightKind.Sun, Color = new(1, 0.45f, 0.25f), Intensity = 0.9f } : Light.Sun());
        sun.Add(isDusk ? Dusk() : new Atmosphere());

        set.IsStatic = true;
        set.Add(new MeshRenderer(Land));
        foreach (var plant in Growth)
            plant.PlaceUnder(set, isSolid: false);
    }

    private static Atmosphere Dusk() => new()
    {
        Ambient = new(0.3f, 0.3f, 0.5f),
        GroundAmbient = new(0.24f, 0.2f, 0.3f),
        Fog = Color.Hex(0xb0786c),
        Sky = new Sky { Zenith = Color.Hex(0x1c2552), Low = Color.Hex(0x7a6490), Clouds = Color.Hex(0xf29a6c), Hills = Color.Hex(0x3c3a5c) },
    };
}
