/*
 * Assembles trees from three private parts: Trunk draws tapering tubes, Crown scatters leaf cards
 * over a ball, and Skirt makes an open cone of needles. Each public method picks materials, adds
 * parts to one MeshBuilder and builds it. Seeded trees take their randomness from a single Chance
 * in call order, so adding, removing or moving a draw changes everything drawn after it. Log
 * instead extends a mesh that the caller owns.
 */
namespace Tarnwick.Content.Art.Nature;

/// <summary>
/// Trees and bushes, standing on their origin. A distant form has the same outline for a fraction of the triangles.
/// </summary>
public static class Trees
{
    /// <summary>
    /// In degrees. Successive turns fall into the gaps left by earlier ones (0, 137.5, 275, then
    /// 52.5), so sprays and branches don't line up in rows.
    /// </summary>
    private const float GoldenAngle = 137.508f;

    /// <summary>A pine at its cheapest.</summary>
    public static Model Spire()
    {
        // The fixed seed gives the same spire on every call.
        var (mesh, chance) = (new MeshBuilder(Materials.Needles), new Chance(1));
        Skirt(mesh, 4.4f, 11, 4, chance);
        // The upper skirt starts at 6, well below the lower one's tip at 11, so no gap shows
        // between them.
        using (mesh.At(new Vector3(0, 6, 0), 45))
            Skirt(mesh, 2.7f, 9, 3, chance);
        return mesh.Build(nameof(Spire));
    }

    public static Model Oak(int seed, bool distant = false)
    {
        var (mesh, chance) = (new MeshBuilder(Materials.Bark), new Chance(seed));
        var fork = new Vector3(chance.Within(0.4f), 4.2f, chance.Within(0.4f));
        Trunk(mesh, fork, 0.62f, distant);
        for (var i = 0; i < 3; i++)
        {
            var end = fork + (Quaternion.FromYaw((120 * i) + chance.Within(30)) * new Vector3(0, chance.Between(2, 3.4f), 2.7f));
            // A limb starts 0.7 below the fork, where the trunk is still slightly thicker than the
            // limb's 0.42, so its open end stays buried.
            if (!distant)
                mesh.Use(Materials.Bark).Tube([(fork - new Vector3(0, 0.7f, 0), 0.42f), (end, 0.14f)], 4);
            Crown(mesh.Use(Materials.Leaves), end, new Vector3(2.3f, 1.7f, 2.3f), distant ? 3 : 11, chance);
        }
        Crown(mesh.Use(Materials.Leaves), fork + new Vector3(0, 5, 0), new Vector3(2.6f, 2, 2.6f), distant ? 4 : 13, chance);
        return mesh.ShadeFromGround(9, 0.7f).Build("Oak");
    }

    public static Model Birch(int seed, bool distant = false)
    {
        var (mesh, chance) = (new MeshBuilder(Materials.BirchBark), new Chance(seed));
        var top = new Vector3(chance.Within(0.7f), 9, chance.Within(0.7f));
        Trunk(mesh, top, 0.27f, distant);
        // The top and this tint are drawn before the crowns, whose number of draws depends on the
        // spray count, so near and distant birches of one seed agree on both.
        mesh.Use(Materials.GoldLeaves, Color.White.LerpTo(Color.Hex(0xb4e090), chance.Next()));
        Crown(mesh, top * 0.72f, new Vector3(1.9f, 1.9f, 1.9f), distant ? 4 : 18, chance);
        Crown(mesh, top * 1.04f, new Vector3(1.3f, 1.9f, 1.3f), distant ? 3 : 14, chance);
        return mesh.ShadeFromGround(8, 0.8f).Build("Birch");
    }

    public static Model Pine(int seed, bool distant = false)
    {
        var (mesh, chance) = (new MeshBuilder(Materials.Bark), new Chance(seed));
        var (height, tiers, sides) = (chance.Between(13, 16), distant ? 4 : 8, distant ? 5 : 8);
        // Only the near form has a trunk, and it stops at 6 because the skirts hide the rest. The
        // distant form brings its lowest hem down to 0.3 instead of 2.5 to cover the missing stem.
        if (!distant)
            Trunk(mesh, new Vector3(0, 6, 0), 0.45f, distant);
        mesh.Use(Materials.Needles);
        for (var tier = 0; tier < tiers; tier++)
        {
            // This stays below 1, so the last of eight tiers sits at 0.875 of the way up. Skirts
            // are taller than the spacing of their hems and overlap: at height 16 the hems are
            // about 1.7 apart, while the lowest skirt is 2.7 * 16 / 8 = 5.4 tall.
            var up = (float)tier / tiers;
            var hem = float.Lerp(distant ? 0.3f : 2.5f, height, up);
            using (mesh.At(new Vector3(0, hem, 0), chance.Within(180), chance.Within(5)))
                Skirt(mesh, float.Lerp(4, 0.7f, up), float.Lerp(2.7f, 1.5f, up) * height / tiers, sides, chance);
        }
        return mesh.Build("Pine");
    }

    public static Model DeadTree(int seed)
    {
        var (mesh, chance) = (new MeshBuilder(Materials.Bark), new Chance(seed));
        Trunk(mesh, new Vector3(0.3f, 6, 0), 0.45f, distant: false);
        for (var i = 0; i < 6; i++)
        {
            // Roots climb from 2.8 to 5.9, just under the trunk's top at 6, while the reach to the
            // elbow shrinks from 1.7 to 0.6. The final radius of 0 ends each branch in a point.
            var (root, turn) = (new Vector3(0.2f, 2.8f + (0.62f * i), 0), Quaternion.FromYaw(GoldenAngle * i));
            var elbow = root + (turn * new Vector3(chance.Within(0.4f), 0.7f + (0.15f * i), 1.7f - (0.22f * i)));
            mesh.Tube([(root, 0.24f), (elbow, 0.13f), (elbow + (turn * new Vector3(chance.Within(0.7f), 1.7f, 0.5f)), 0)], 4);
        }
        return mesh.ShadeFromGround(3).Build("Dead tree");
    }

    public static Model Bush(int seed)
    {
        var mesh = new MeshBuilder(Materials.Leaves);
        // The centre's height equals the vertical radius, so the ball that shapes the bush just
        // touches the ground.
        Crown(mesh, new Vector3(0, 0.7f, 0), new Vector3(1, 0.7f, 1), 12, new Chance(seed));
        return mesh.ShadeFromGround(1.4f).Build("Bush");
    }

    /// <summary>
    /// The bark's last ring and the wood's first are both (0.58, 0.9), so the cut face closes the
    /// stump without a gap.
    /// </summary>
    public static Model Stump() => new MeshBuilder(Materials.Bark)
        .Lathe(7, (0.95f, -0.2f), (0.62f, 0.3f), (0.58f, 0.9f))
        .Use(Materials.Wood, Color.Hex(0xfff0d0)).Lathe(7, (0.58f, 0.9f), (0, 0.93f))
        .ShadeFromGround(0.8f).Build("Stump");

    /// <summary>A length of trunk with pale, sawn ends.</summary>
    public static MeshBuilder Log(this MeshBuilder mesh, Vector3 from, Vector3 to, float radius, int sides = 6)
    {
        var length = from.DistanceTo(to);
        using (mesh.Along(from, to))
        {
            // Within this placement the log runs up the y axis from 0 to its length. A ring faces
            // down as it comes, which suits the near end; the far one is reversed to face outward.
            // The mesh is left on the sawn material, so callers must choose their own before
            // adding more.
            return mesh.Use(Materials.Bark).Lathe(sides, (radius, 0), (radius, length))
                .Use(Materials.Plaster, Color.Hex(0xe0b67c))
                .Polygon(Rings.Circle(Vector3.Zero, radius, sides))
                .Polygon([.. Enumerable.Reverse(Rings.Circle(new Vector3(0, length, 0), radius, sides))]);
        }
    }

    // Trunks start below the ground, so that they can stand on a slope.
    private static void Trunk(MeshBuilder mesh, Vector3 top, float radius, bool distant)
    {
        var root = new Vector3(0, -0.6f, 0);
        // The distant trunk drops the middle ring, and with it the flare from 1.9 radii at the
        // root to 1 at a height of 0.7.
        if (distant)
            mesh.Tube([(root, radius * 1.2f), (top, radius * 0.7f)], 3);
        else
            mesh.Tube([(root, radius * 1.9f), (new Vector3(0, 0.7f, 0), radius), (top, radius * 0.68f)], 6);
    }

    // Sprays of leaves are spread evenly over a ball and lit as that ball, so a crown shades as one mass.
    private static void Crown(MeshBuilder mesh, Vector3 center, Vector3 radii, int sprays, Chance chance)
    {
        // A few sprays must fill the space of many, so they are larger and sit nearer the centre.
        // For radii of 2.3 and 1.7 the card size is 7 instead of 4.2.
        var isSparse = sprays < 6;
        var size = (radii.X + radii.Y) * (isSparse ? 1.75f : 1.05f);
        mesh.Altered(LitAsBall, () =>
        {
            for (var i = 0; i < sprays; i++)
            {
                // Even steps in the sine give each spray an equal share of the ball's surface,
                // where even steps in angle would crowd the poles. Three sprays get sines of about
                // 0.47, -0.1 and -0.67.
                var pitch = MathF.Asin(float.Lerp(0.75f, -0.95f, (i + 0.5f) / sprays)) * Maths.ToDegrees;
                var outward = Quaternion.FromAngles(pitch, GoldenAngle * i, 0) * Vector3.Forward;
                // Cards follow only 0.6 of the pitch, and the three random turns keep them from
                // looking like a regular shell.
                var facing = Quaternion.FromAngles(
                    (pitch * 0.6f) + chance.Within(20), (GoldenAngle * i) + chance.Within(35), chance.Within(30));
                mesh.Card(
                    center + (outward * radii * (isSparse ? 0.2f : 0.68f)),
                    facing * Vector3.Left * size, facing * Vector3.Up * size);
            }
        });

        Vertex LitAsBall(Vertex vertex)
        {
            // Dividing by the radii turns the ellipsoid into a unit ball. The added 0.45 tips
            // normals skyward to soften the underside, and the tint runs from 0.66 at the bottom
            // to 1.06 at the top.
            var outward = ((vertex.Position - center) / radii).Normalized;
            return vertex with
            {
                Normal = (outward + new Vector3(0, 0.45f, 0)).Normalized,
                Color = vertex.Color * (0.86f + (0.2f * outward.Y)),
            };
        }
    }

    private static void Skirt(MeshBuilder mesh, float radius, float height, int sides, Chance chance)
    {
        // The uneven hem is drawn once and kept, so neighbouring triangles share exactly the same
        // corner; the remainder below joins the last side to the first.
        var hem = Array.ConvertAll(
            Rings.Circle(Vector3.Zero, radius, sides),
            point => (point * chance.Between(0.82f, 1.12f)) with { Y = chance.Within(0.1f * radius) });
        var tip = new Vertex(new Vector3(0, height, 0), Vector3.Up, new Vector2(0.5f, 0), Color.Grey(0.7f));
        for (var i = 0; i < sides; i++)
            mesh.Triangle(OnHem(hem[i], 0), tip, OnHem(hem[(i + 1) % sides], 1));

        static Vertex OnHem(Vector3 point, float u) =>
            new(point, point.Flat.Normalized + new Vector3(0, 0.6f, 0), new Vector2(u, 1), Color.White);
    }
}
