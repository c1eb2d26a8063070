/*
 * Makes small containers and a stack of logs, each as a finished model from a builder of its own.
 * Round goods are profiles of radius and height turned on a lathe, while the boxy ones are
 * assembled from blocks, strips and extruded outlines. The methods share no state, and the same
 * call gives the same shape each time, for even the woodpile draws its scatter from a fixed seed.
 */
namespace Tarnwick.Content.Art.Buildings;

/// <summary>What goods are kept in. Each stands on its origin.</summary>
public static class Stores
{
    public static Model Barrel()
    {
        // The lid lies 0.03 below the rim. The staves have a radius of about 0.528 at that height,
        // so a lid of 0.53 just meets them.
        var mesh = new MeshBuilder(Materials.Planks)
            .Lathe(9, (0.52f, 0), (0.66f, 0.5f), (0.66f, 1), (0.52f, 1.5f))
            .Use(Materials.Planks, Color.Grey(0.8f)).Polygon([.. Enumerable.Reverse(Rings.Circle(new(0, 1.47f, 0), 0.53f, 9))]);
        // With the origin at half the barrel's height, one hoop mirrored in y gives both. The hoop
        // is about 0.02 wider than the staves beneath it.
        using (mesh.At(new Vector3(0, 0.75f, 0)))
            mesh.Use(Materials.Iron).Mirror(() => mesh.Lathe(9, (0.655f, 0.34f), (0.62f, 0.47f)), Vector3.UnitY);
        return mesh.ShadeFromGround(0.8f).Build(nameof(Barrel));
    }

    public static Model Crate()
    {
        const float Side = 1.3f;
        const float Batten = (Side / 2) - 0.09f;
        var mesh = new MeshBuilder(Materials.Planks).Block(Vector3.Zero, new Vector3(Side))
            .Use(Materials.Wood, Color.Hex(0xc0b0a0));
        // The strips differ in depth, 0.01, 0.015 and 0.02, so where they overlap their faces
        // don't share a plane and flicker. The uprights reach x = 0.57 + 0.1 = 0.67, which is 0.02
        // past the crate's side and closes the corner with the next wall's strips.
        return mesh.OnWalls(Side, Side, (_, _) => mesh
                .Strip(new(-Batten, 0.1f), new(Batten, Side - 0.1f), 0.16f, 0.01f)
                .Strip(new(-Batten, 0.09f), new(Batten, 0.09f), 0.18f, 0.015f)
                .Strip(new(-Batten, Side - 0.09f), new(Batten, Side - 0.09f), 0.18f, 0.015f)
                .Mirror(() => mesh.Strip(new(Batten + 0.01f, 0), new(Batten + 0.01f, Side), 0.2f, 0.02f)))
            .ShadeFromGround(1).Build(nameof(Crate));
    }

    public static Model Chest()
    {
        var mesh = new MeshBuilder(Materials.Planks);
        // The profile is drawn across the chest and extruded along z, so a quarter turn makes the
        // length run along x.
        using (mesh.At(Vector3.Zero, 90))
            mesh.Extrude(Profile(0.5f), 1.7f);
        mesh.Use(Materials.Iron).Mirror(() =>
        {
            // The strap repeats the chest's outline with a radius 0.025 larger, so it hugs both
            // the straight sides and the round lid.
            using (mesh.At(new Vector3(0.58f, 0, 0), 90))
                mesh.Extrude(Profile(0.525f), 0.14f);
        });
        return mesh.Box(new(0, 0.64f, 0), new(1.73f, 0.06f, 1.03f), 0, Sides.Around)
            .Use(Materials.Brass).Box(new(0, 0.6f, 0.52f), new(0.22f, 0.28f, 0.07f))
            .ShadeFromGround(0.7f).Build(nameof(Chest));

        static Vector2[] Profile(float radius) =>
            [new(-radius, 0), .. Outline.Arc(new(0, 0.6f), radius, -90, 90, 5), new(radius, 0)];
    }

    /// <summary>
    /// The last point lies below the one before it, 1.14 after 1.2, which sinks the gathered mouth
    /// inside its rim.
    /// </summary>
    public static Model Sack() => new MeshBuilder(Materials.Cloth).Use(Materials.Cloth, Color.Hex(0xc4a878))
        .Lathe(7, (0.38f, 0), (0.54f, 0.25f), (0.45f, 0.75f), (0.13f, 1.02f), (0.24f, 1.2f), (0, 1.14f))
        .Weather(0.3f, 0.25f).ShadeFromGround(0.6f).Build(nameof(Sack));

    /// <summary>
    /// The doubled point at the foot keeps a hard edge between bottom and side. The inside is a
    /// second profile that runs downwards from the rim, so its faces look inwards.
    /// </summary>
    public static Model Bucket() => new MeshBuilder(Materials.Planks)
        .Lathe(7, (0, 0), (0.27f, 0), (0.27f, 0), (0.35f, 0.55f))
        .Use(Materials.Planks, Color.Grey(0.5f)).Lathe(7, (0.35f, 0.55f), (0.26f, 0.2f), (0, 0.2f))
        .Use(Materials.Iron).Lathe(7, (0.335f, 0.36f), (0.35f, 0.44f))
        .Build(nameof(Bucket));

    /// <summary>
    /// The profile ends 0.06 below the lip, so the mouth is a shallow hollow and not a real inside.
    /// </summary>
    public static Model Jug() => new MeshBuilder(Materials.Plaster).Use(Materials.Plaster, Color.Hex(0xc07c52))
        .Lathe(6, (0.13f, 0), (0.23f, 0.24f), (0.1f, 0.48f), (0.14f, 0.58f), (0, 0.52f))
        .ShadeFromGround(0.3f).Build(nameof(Jug));

    public static Model Trough()
    {
        var mesh = new MeshBuilder(Materials.Planks);
        // The water's edges run along the middle of the boards, which are 0.14 thick and so hide
        // them.
        return mesh.OnWalls(3, 1.1f, (_, length) =>
            mesh.Beam(new(-length / 2, 0.42f, 0), new(length / 2, 0.42f, 0), 0.85f, 0.14f))
            .Use(Materials.Water).Box(new(0, 0.65f, 0), new(3, 0, 1.1f), 0, Sides.Top)
            .ShadeFromGround(0.6f).Build(nameof(Trough));
    }

    public static Model Woodpile()
    {
        var (mesh, chance) = (new MeshBuilder(Materials.Bark), new Chance(5));
        for (var row = 0; row < 3; row++)
        {
            for (var i = 0; i < 4 - row; i++)
            {
                // Rows hold 4, 3 and 2 logs, each centred on x = 0. The first lies at -0.87,
                // -0.29, 0.29 and 0.87 and the second at -0.58, 0 and 0.58, so each upper log
                // rests in a hollow.
                var middle = new Vector3((i - ((3 - row) / 2f)) * 0.58f, 0.26f + (row * 0.47f), chance.Within(0.14f));
                mesh.Log(middle - Vector3.Forward, middle + Vector3.Forward, 0.31f, 5);
            }
        }
        return mesh.ShadeFromGround(0.9f).Build(nameof(Woodpile));
    }
}
