/*
 * Builds a humped stone bridge and the remains of a wooden footbridge. The stone one follows a
 * single curve: Deck gives the road's height at each of the Stations, and the road, the arched
 * sides, the parapets and their coping are taken from it, so a change there moves them together.
 */
namespace Tarnwick.Content.Art.Buildings;

/// <summary>Ways over water. They stand on its level and lead along z.</summary>
public static class Crossings
{
    private const float HalfSpan = 10;
    private const float HalfWidth = 2.9f;

    private static readonly float[] Stations = [-1, -0.75f, -0.5f, -0.25f, 0, 0.25f, 0.5f, 0.75f, 1];

    /// <summary>A humped stone bridge, 20 long, whose ends go into the banks.</summary>
    public static Model Bridge()
    {
        var mesh = new MeshBuilder(Materials.Cobbles);
        mesh.Loft(
            [.. Stations.Select(t => new[] { Deck(t) with { X = -HalfWidth }, Deck(t) with { X = HalfWidth } })], closed: false);
        // Side and Coping put the bridge's length on x, so a quarter turn brings it back along z.
        using (mesh.At(Vector3.Zero, 90))
        {
            mesh.Use(Materials.Rubble, Color.Grey(0.7f)).Extrude(Side(-0.1f), 2 * HalfWidth);
            mesh.Mirror(Parapet, Vector3.UnitZ);
        }
        return mesh.ShadeFromGround(1.5f).Build(nameof(Bridge));

        void Parapet()
        {
            using var side = mesh.At(new Vector3(0, 0, HalfWidth));
            mesh.Use(Materials.Rubble).Extrude(Side(1), 0.6f).Use(Materials.Stone);
            foreach (var (from, to) in Stations.Zip(Stations.Skip(1)))
                mesh.Beam(Coping(from), Coping(to), 0.8f, 0.26f);
            mesh.Use(Materials.Masonry).Mirror(() => mesh.Block(new(HalfSpan, -0.5f, 0), new(1.1f, 3.6f, 1.1f), 0.1f));
        }

        static Vector3 Coping(float t) => new(Deck(t).Z, Deck(t).Y + 1.05f, 0);
    }

    /// <summary>What is left of a footbridge on one bank: boards that end over the water, 2 beyond its origin.</summary>
    public static Model BrokenFootbridge()
    {
        var (mesh, chance) = (new MeshBuilder(Materials.Wood), new Chance(3));
        // Twelve boards, from -4 to 1.5, each 0.46 deep in a step of 0.5, which leaves narrow
        // gaps.
        for (var z = -4f; z < 2; z += 0.5f)
        {
            using (mesh.At(new Vector3(chance.Within(0.1f), 1.2f, z), chance.Within(3)))
                mesh.Use(Materials.Wood, Color.Grey(chance.Between(0.75f, 1))).Box(Vector3.Zero, new(3, 0.12f, 0.46f));
        }
        return mesh
            .Mirror(() => mesh.Log(new(1.1f, 1, -4.5f), new(1.1f, 1, 2.5f), 0.16f, 4)
                .Log(new(1.5f, -1.5f, 1.4f), new(1.6f, 2.3f, 1.5f), 0.17f, 5))
            .Build(nameof(BrokenFootbridge));
    }

    /// <summary>
    /// A parabola over t from -1 to 1: the height is 1 at the ends, 2.425 at t = 0.5 and 2.9 at the
    /// crown.
    /// </summary>
    private static Vector3 Deck(float t) => new(0, 1 + (1.9f * (1 - (t * t))), t * HalfSpan);

    /// <summary>
    /// One closed outline, so the order counts: along the top from left to right, then back under
    /// the arch, whose crown is at -2.2 + 4.3 = 2.1.
    /// </summary>
    private static Vector2[] Side(float aboveDeck) =>
    [
        new(-HalfSpan, -1.5f), .. Stations.Select(t => new Vector2(Deck(t).Z, Deck(t).Y + aboveDeck)), new(HalfSpan, -1.5f),
        new(4.2f, -1.5f), .. Outline.Arc(new(0, -2.2f), 4.3f, 70, -70, 6), new(-4.2f, -1.5f),
    ];
}
