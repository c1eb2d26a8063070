/*
 * Defines the building props as recipes: a name, a function that makes the model, and rules for
 * colliders, extras and the distant form. Nothing is modelled while the lists are built; a Prop
 * makes its models when they are first asked for and keeps them. Large things go through Landmark,
 * and houses through Home, which builds on Landmark and then swaps the colliders and adds chimney
 * smoke. PropCatalog gathers the lists, and the distant forms look their own prop up there by
 * name.
 */
namespace Tarnwick.Content.Templates.Props;

/// <summary>Whole buildings, what stands between them, and pieces to build with.</summary>
internal static class BuildingProps
{
    /// <summary>
    /// Each read builds new Prop records with empty model caches, so take props from PropCatalog,
    /// which reads this once and keeps the result.
    /// </summary>
    public static IEnumerable<Prop> All => [.. Houses, .. Yard, .. Defences, .. Pieces];

    /// <summary>
    /// The Inn passes its own make function, yet its collider and smoke still come from the House
    /// beside it, so the two must agree in size and place.
    /// </summary>
    private static Prop[] Houses =>
    [
        Home("Cottage", new House(9, 7) { Seed = 1 }),
        Home("Hut", new House(7.5f, 7) { GableInFront = true, Limewash = Color.Hex(0xf0dcb8), Seed = 2 }),
        Home("Farmhouse", new House(13.5f, 8) { Shutters = Color.Hex(0xe09080), Seed = 3 }),
        Home("StoneCottage", new House(9, 7) { HasStoneGroundFloor = true, Roof = Materials.Slates, Seed = 5 }),
        Home("Townhouse", new House(8, 9) { Storeys = 2, GableInFront = true, Roof = Materials.Shingles, Seed = 6 }),
        Home("Inn", Village.Inn, Village.InnWithSign),
        Landmark("Smithy", Village.Smithy) with { Fixtures = LightForge },
        Landmark("Stable", Village.Stable),
    ];

    /// <summary>
    /// Entries that give no Solid get a box round the whole model. None has a distant form, so they
    /// stop being drawn beyond 75 units.
    /// </summary>
    private static Prop[] Yard =>
    [
        new("Well", Village.Well) { Solid = Solids.Post(2.8f, 4) },
        new("Stall", Village.Stall) { Solid = Solids.Within(new Bounds(new(-2.2f, 0, 0.1f), new(2.2f, 1.3f, 1.5f))) },
        new("Cart", Village.Cart) { Solid = Solids.Within(new Bounds(new(-1.5f, 0, -2), new(1.5f, 2.2f, 2))) },
        new("Fence", Village.Fence),
        new("Signpost", Village.Signpost) { Solid = Solids.Post(0.3f, 3.5f) },
        new("Haystack", Village.Haystack) { Solid = Solids.Post(3.4f, 3) },
        new("Jetty", Village.Jetty) { Solid = Solids.Within(Bounds.Around(new(0, -0.1f, 0), new(3, 0.2f, 10))) },
        new("Boat", Village.Boat),
    ];

    /// <summary>
    /// The "with" changes only the colliders: Rampart, Palisade and Tent keep the distant form that
    /// Landmark gave them.
    /// </summary>
    private static Prop[] Defences =>
    [
        Landmark("Tower", () => Fortifications.Tower(4.6f, 19)),
        Landmark("Gatehouse", Fortifications.Gatehouse),
        Landmark("Rampart", Fortifications.Rampart) with { Solid = Solids.Box },
        Landmark("Palisade", Fortifications.Palisade) with { Solid = Solids.Box },
        Landmark("Tent", Fortifications.Tent) with { Solid = Solids.Post(4.6f, 3.5f) },
        new("GateLeaf", Fortifications.GateLeaf),
    ];

    /// <summary>
    /// Pieces with an opening or steps need Exact, since a single box would fill the doorway or
    /// block the climb.
    /// </summary>
    private static Prop[] Pieces =>
    [
        new("StoneWall", () => Walls.Plain(Materials.Masonry)),
        new("PlasterWall", () => Walls.Plain(Materials.Plaster)),
        new("PlankWall", () => Walls.Plain(Materials.Planks)),
        new("FieldWall", () => Walls.Plain(Materials.Rubble, 1.6f)),
        new("StoneDoorway", () => Walls.Doorway(Materials.Masonry)) { Solid = Solids.Exact },
        new("PlasterDoorway", () => Walls.Doorway(Materials.Plaster)) { Solid = Solids.Exact },
        new("Arch", Walls.Arch) { Solid = Solids.Exact },
        new("Bars", () => Walls.Bars(Walls.Length, Walls.Height, -Walls.Length / 2)),
        new("BarredDoor", () => Walls.Bars(Carpentry.DoorWidth, Carpentry.DoorHeight, 0)),
        new("Door", Walls.DoorLeaf),
        new("StoneStairs", () => Walls.Stairs(Materials.Stone, 10)) { Solid = Solids.Exact },
        new("WoodenStairs", () => Walls.Stairs(Materials.Planks, 10)) { Solid = Solids.Exact },
        new("Pillar", Walls.Pillar),
        new("PitProps", Walls.PitProps) { Solid = Solids.Exact },
        new("ThatchRoof", () => Walls.Roof(Materials.Thatch)) { Solid = Solids.Exact },
        new("ShingleRoof", () => Walls.Roof(Materials.Shingles)) { Solid = Solids.Exact },
        new("Window", () => Walls.Window(isLit: false)) { Solid = Solids.None },
        new("LitWindow", () => Walls.Window(isLit: true)) { Solid = Solids.None },
        new("Banner", Walls.Banner) { Solid = Solids.None },
    ];

    /// <summary>Something large, whose distant form is itself less its small faces.</summary>
    public static Prop Landmark(string name, Func<Model> make) =>
        new(name, make) { Solid = Solids.Exact, MakeDistant = () => WithoutDetail(PropCatalog.Named(name).Model) };

    /// <summary>
    /// Half the length of the cross product of two edges is a triangle's area. Each triangle is
    /// judged alone: one with legs 1 and 0.5 has area 0.25 and goes, one with legs 1 and 0.7 has
    /// 0.35 and stays. A broad surface cut into small triangles would therefore vanish.
    /// </summary>
    private static Model WithoutDetail(Model model)
    {
        const float LeastArea = 0.3f;
        return new MeshBuilder(Materials.Plain)
            .Add(model, face => Vector3.Cross(face.B - face.A, face.C - face.A).Length() / 2 > LeastArea)
            .Build(model.Mesh.Name);
    }

    /// <summary>
    /// Replaces Landmark's exact triangles with one box round the body, so a home is solid right
    /// through.
    /// </summary>
    private static Prop Home(string name, House house, Func<Model>? make = null) => Landmark(name, make ?? house.Build) with
    {
        Solid = Solids.Within(house.Body),
        Fixtures = root => Smoke.Raise(root, house.ChimneyTop),
    };

    private static void LightForge(SceneObject smithy)
    {
        // Range 9 dims the light to 0.56 of a torch's strength, as Flame.Shine works it out: a
        // fifth of the way from 0.45 to 1.
        Flame.Kindle(smithy, new Vector3(-2.6f, 1.3f, -1.8f), new Vector2(2, 0.9f), 9);
        Smoke.Raise(smithy, new Vector3(-2.6f, 9.4f, -2.5f));
    }
}
