/*
 * Defines furniture, containers and the props that give light. Plain pieces need only a name and a
 * model, while Burning adds a flame through Fixtures, so each placed copy gets a flame and a light
 * of its own. No entry has a distant form, so these are all left out of the view of cells that are
 * not loaded.
 */
namespace Tarnwick.Content.Templates.Props;

/// <summary>Furniture, stores and everything that burns.</summary>
internal static class FurnitureProps
{
    /// <summary>
    /// Rug, Bucket and Jug are clutter: they cast no shadow and vanish at 60 units, not 75. Lantern
    /// and LampPost call Shine alone, which gives light without a flame mesh.
    /// </summary>
    public static IEnumerable<Prop> All =>
    [
        new("Table", Furniture.Table),
        new("Bench", Furniture.Bench),
        new("Stool", Furniture.Stool),
        new("Chair", Furniture.Chair),
        new("Bed", Furniture.Bed),
        new("StrawBed", Furniture.StrawBed) { Solid = Solids.None },
        new("Shelves", Furniture.Shelves),
        new("Counter", Furniture.Counter),
        new("Rug", Furniture.Rug) { Solid = Solids.None, IsClutter = true },
        new("Anvil", Furniture.Anvil),
        new("Barrel", Stores.Barrel),
        new("Crate", Stores.Crate),
        new("Chest", Stores.Chest),
        new("Sack", Stores.Sack),
        new("Bucket", Stores.Bucket) { Solid = Solids.None, IsClutter = true },
        new("Jug", Stores.Jug) { Solid = Solids.None, IsClutter = true },
        new("Trough", Stores.Trough),
        new("Woodpile", Stores.Woodpile),
        Burning("WallTorch", Fires.WallTorch, new(0, 0.38f, 0.5f), new(0.8f, 0.8f), 11) with { Solid = Solids.None },
        Burning(
            "StandingTorch", Fires.StandingTorch, new(0, 2.98f, 0), new(1.1f, 1.1f), 9) with { Solid = Solids.Post(0.24f, 3) },
        Burning("Candle", Fires.Candle, new(0, 0.42f, 0), new(0.2f, 0.22f), 5) with { Solid = Solids.None },
        Burning("Brazier", Fires.Brazier, new(0, 1.5f, 0), new(2, 1.3f), 10),
        Burning("Hearth", Fires.Hearth, new(0, 0.25f, 0.9f), new(2.2f, 1.6f), 12),
        new("Campfire", Fires.Campfire) { Solid = Solids.Post(1.8f, 0.8f), Fixtures = LightCampfire },
        new("Lantern", Fires.Lantern) { Solid = Solids.None, Fixtures = root => Flame.Shine(root, new Vector3(0, 0.5f, 0), 8) },
        new("LampPost", Fires.LampPost)
            { Solid = Solids.Post(0.3f, 4.5f), Fixtures = root => Flame.Shine(root, new(0, 3.6f, 1.05f), 9) },
    ];

    /// <summary>
    /// The foot is where the flame stands in the prop's space; the light sits 0.6 of the flame's
    /// height above it. For StandingTorch that is 2.98 + 1.1 x 0.6 = 3.64.
    /// </summary>
    private static Prop Burning(string name, Func<Model> make, Vector3 foot, Vector2 size, float range) =>
        new(name, make) { Fixtures = root => Flame.Kindle(root, foot, size, range) };

    private static void LightCampfire(SceneObject campfire)
    {
        Flame.Kindle(campfire, new Vector3(0, 0.15f, 0), new Vector2(2.4f, 1.9f), 9);
        // Smoke leans by world direction, so the campfire must be turned first; Prop.Place sets
        // the pose before it runs the fixtures.
        Smoke.Raise(campfire, new Vector3(0, 2, 0));
    }
}
