/*
 * Defines trees, rocks and ground plants. Trees come in pairs grown from seeds 1 and 2, and the
 * flag passed to their grow function asks for the distant form. Undergrowth marks small plants as
 * clutter without colliders, so they can be sown thickly at little cost.
 */
namespace Tarnwick.Content.Templates.Props;

/// <summary>Trees, rocks and undergrowth.</summary>
internal static class NatureProps
{
    /// <summary>
    /// Boulder and Crag hand back their own full model as the distant form, which also lifts the 75
    /// unit drawing limit that Rock has. The lookup sits in a lambda because the catalogue is still
    /// being built when this list is read. Pine alone has a third, farthest form.
    /// </summary>
    public static IEnumerable<Prop> All =>
    [
        .. Variants("Oak", Trees.Oak, 1.2f),
        .. Variants("Birch", Trees.Birch, 0.55f),
        .. Variants("Pine", Trees.Pine, 0.9f).Select(pine => pine with { MakeFarthest = Trees.Spire }),
        new("DeadTree", () => Trees.DeadTree(1)) { Solid = Solids.Post(0.9f, 6) },
        new("Stump", Trees.Stump) { Solid = Solids.Post(1.2f, 0.9f) },
        new("Log", () => new MeshBuilder(Materials.Bark).Log(new(-2.2f, 0.3f, 0), new(2.2f, 0.3f, 0), 0.42f, 7).Build("Log")),
        new("Bush", () => Trees.Bush(1)) { Solid = Solids.None },
        new("Rock", () => Rocks.Boulder(1, new Vector3(1.2f, 0.8f, 1))) { Solid = Solids.Exact },
        new("Boulder", () => Rocks.Boulder(2, new Vector3(2.8f, 2.3f, 2.3f)))
            { Solid = Solids.Exact, MakeDistant = () => PropCatalog.Named("Boulder").Model },
        new("Crag", () => Rocks.Crag(3)) { Solid = Solids.Exact, MakeDistant = () => PropCatalog.Named("Crag").Model },
        Undergrowth("Rubble", () => Rocks.Rubble(4)),
        Undergrowth("Grass", Plants.Grass),
        Undergrowth("Daisies", Plants.Daisies),
        Undergrowth("Heather", Plants.Heather),
        Undergrowth("Reeds", Plants.Reeds),
        Undergrowth("Wheat", Plants.Wheat),
        Undergrowth("Cabbage", Plants.Cabbage),
    ];

    /// <summary>
    /// Walked through freely, without shadow, and drawn only within 60 units.
    /// </summary>
    private static Prop Undergrowth(string name, Func<Model> make) => new(name, make) { Solid = Solids.None, IsClutter = true };

    /// <summary>Two of a kind, as "Oak" and "Oak2".</summary>
    private static IEnumerable<Prop> Variants(string kind, Func<int, bool, Model> grow, float trunk) =>
        Enumerable.Range(1, 2).Select(seed => new Prop(seed == 1 ? kind : $"{kind}{seed}", () => grow(seed, false))
        {
            Solid = Solids.Post(trunk, 6),
            MakeDistant = () => grow(seed, true),
        });
}
