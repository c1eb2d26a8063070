/*
 * Defines the fittings of indoor and underground places. Most go through Ornament, which gives
 * them no colliders, so they can hang on walls or lie on floors without stopping anyone. Several
 * carry light through Fixtures: daylight at gratings, a glow over crystals and the candles of a
 * wheel.
 */
namespace Tarnwick.Content.Templates.Props;

/// <summary>The fittings of the prison, the inn and the mine.</summary>
internal static class IndoorProps
{
    /// <summary>
    /// PlankBridge takes its collider's width and length from Mining's constants, so it follows the
    /// model if those change.
    /// </summary>
    public static IEnumerable<Prop> All =>
    [
        Ornament("Shackles", Dungeon.Shackles),
        Ornament("Bones", Dungeon.Bones),
        Ornament("Gutter", Dungeon.Gutter),
        Ornament("CellWindow", () => Dungeon.Grate(1.5f, 1.6f, reach: 4.2f, drop: 3.4f)) with { Fixtures = root => LetDayIn(root, -0.6f, 9) },
        Ornament("Outfall", () => Dungeon.Grate(3.6f, 4, reach: 9, drop: 1.5f)) with { Fixtures = root => LetDayIn(root, 2, 18) },
        new("VaultRib", Dungeon.VaultRib) { Solid = Solids.Exact },
        Ornament("BrokenWall", Dungeon.BrokenWall),

        new("Keg", Tavern.Keg),
        Ornament("CandleWheel", Tavern.CandleWheel) with { Fixtures = LightCandleWheel },
        Ornament("Antlers", Tavern.Antlers),
        Ornament("Larder", Tavern.Larder),

        Ornament("Rails", Mining.Rails),
        new("OreCart", Mining.OreCart),
        new("Crystals", Mining.Crystals) { Solid = Solids.Post(1.1f, 1.6f), Fixtures = Glimmer },
        new("Stalagmites", Mining.Stalagmites) { Solid = Solids.Post(1.6f, 3) },
        new("PlankBridge", Mining.PlankBridge)
        {
            Solid = Solids.Within(Bounds.Around(new(0, -0.15f, 0), new(Mining.BridgeWidth, 0.3f, Mining.BridgeLength))),
        },
        Ornament("Windlass", Mining.Windlass),
    ];

    private static Prop Ornament(string name, Func<Model> make) => new(name, make) { Solid = Solids.None };

    /// <summary>
    /// The light stands 2.4 in front of the grate, as a prop's front looks along z. Height counts
    /// from the prop's origin, so CellWindow's -0.6 lies below it.
    /// </summary>
    private static void LetDayIn(SceneObject grate, float height, float range) =>
        grate.AddChild("Daylight", new(0, height, 2.4f)).Add(new Light { Color = Color.Hex(0xb4c8f0), Intensity = 1.15f, Range = range });

    private static void Glimmer(SceneObject crystals) =>
        crystals.AddChild("Glimmer", new(0, 1.8f, 0)).Add(new Light { Color = Mining.Glimmer, Intensity = 1.6f, Range = 11, Focus = 8 });

    /// <summary>
    /// Range 0 makes Kindle skip the light, so the wheel has six flames but only one light.
    /// </summary>
    private static void LightCandleWheel(SceneObject wheel)
    {
        // Turning (0, -0.88, 1) by 60 degrees a step spaces the flames evenly on a circle of
        // radius 1.
        for (var candle = 0; candle < 6; candle++)
            Flame.Kindle(wheel, Quaternion.FromYaw(candle * 60) * new Vector3(0, -0.88f, 1), new Vector2(0.22f, 0.26f), 0);
        Flame.Shine(wheel, new Vector3(0, -1.7f, 0), 11);
    }
}
