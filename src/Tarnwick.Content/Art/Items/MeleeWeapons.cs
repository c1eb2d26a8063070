/*
 * Draws close-combat weapons and shields as unfinished meshes, which the caller names and builds.
 * Swords and daggers come from Blade, the mace and warhammer start from Haft, and both shields end
 * with Handle. Long weapons run along y with their edge or striking face along z; shields face +z.
 * Every call starts a new MeshBuilder, so callers may go on adding to the result.
 */
namespace Tarnwick.Content.Art.Items;

/// <summary>Blades, clubs and shields, gripped at the origin.</summary>
internal static class MeleeWeapons
{
    public static MeshBuilder Dagger() => Blade(length: 0.46f, width: 0.045f, grip: 0.17f, guard: 0.09f, Materials.Brass);

    public static MeshBuilder Sword() => Blade(length: 1.15f, width: 0.052f, grip: 0.2f, guard: 0.17f, Materials.Iron);

    public static MeshBuilder Greatsword() => Blade(length: 1.6f, width: 0.066f, grip: 0.42f, guard: 0.27f, Materials.Brass);

    public static MeshBuilder Mace()
    {
        // The narrowing top of this core is 0.03 wide at height 0.89, just where the flanges below
        // end, so they meet its surface.
        var mesh = Haft(from: -0.16f, to: 0.86f).Use(Materials.Iron).Lathe(6, (0.03f, 0.56f), (0.045f, 0.6f), (0.045f, 0.86f), (0, 0.95f));
        // The material is set once before the loop and holds for all six flanges.
        mesh.Use(Materials.Steel, Color.Grey(0.8f));
        return mesh.Around(6, _ => mesh.Extrude([new(0.03f, 0.6f), new(0.09f, 0.68f), new(0.14f, 0.8f), new(0.03f, 0.89f)], 0.025f));
    }

    /// <summary>
    /// The hammer's face points to +z and reaches 0.24. The spike leaves the back of the block at z
    /// = -0.08 and shrinks to a point.
    /// </summary>
    public static MeshBuilder Warhammer() => Haft(from: -0.45f, to: 1.2f)
        .Use(Materials.Steel, Color.Grey(0.75f)).Box(new(0, 1.08f, 0.08f), new(0.17f, 0.19f, 0.32f), 0.025f)
        .Tube([(new(0, 1.09f, -0.08f), 0.07f), (new(0, 1.07f, -0.22f), 0.045f), (new(0, 0.99f, -0.36f), 0)], 4)
        .Use(Materials.Brass).Lathe(6, (0.036f, 0.84f), (0.046f, 0.98f), (0.046f, 1.19f), (0, 1.32f));

    public static MeshBuilder Stone()
    {
        // A fixed seed gives the same stone each time.
        var lumps = new Noise(5);
        var mesh = new MeshBuilder(Materials.Steel) { Smooth = false, Tint = Color.Hex(0xa39a8c) };
        // The two products together draw on x, y and z, so the lumps vary in every direction. A
        // noise of 0 scales the radius by 0.75 and a noise of 1 by 1.25.
        return mesh.Ellipsoid(new(0, 0.07f, 0.03f), new(0.11f, 0.17f, 0.13f), 7, 5, way => 0.75f + (0.5f * lumps.At(way.XZ * 2 + way.XY * 3)));
    }

    /// <summary>Only ever seen as the picture of fighting bare-handed.</summary>
    public static MeshBuilder Fist()
    {
        var mesh = new MeshBuilder(Materials.Plain) { Tint = Color.Hex(0xd3a07a) };
        mesh.Box(Vector3.Zero, new(0.2f, 0.18f, 0.1f), 0.03f).Cylinder(new(0, -0.2f, 0), new(0, -0.05f, 0), 0.07f);
        // Centres run -0.078, -0.026, 0.026, 0.078. The step of 0.052 against a width of 0.05
        // leaves a thin gap between fingers.
        for (var finger = 0; finger < 4; finger++)
            mesh.Box(new(-0.078f + (finger * 0.052f), 0.055f, -0.045f), new(0.05f, 0.12f, 0.11f), 0.018f);
        return mesh.Box(new(0.05f, -0.03f, -0.08f), new(0.14f, 0.055f, 0.06f), 0.02f);
    }

    public static MeshBuilder RoundShield()
    {
        var mesh = new MeshBuilder(Materials.Wood);
        using (mesh.At(new(0, 0, 0.07f)))
        {
            // Eleven steps of 30 degrees give 12 corners, matching the 12 sides of the iron rim.
            mesh.Extrude([.. Outline.Arc(Vector2.Zero, 0.45f, 0, 330, 11)], 0.04f);
            // Points the lathe's axis along +z, so that larger heights stand out from the front.
            using (mesh.At(Vector3.Zero, pitch: 90))
            {
                // The profile returns to its first point, which closes the rim into a solid band.
                mesh.Use(Materials.Iron).Lathe(12, (0.42f, -0.03f), (0.47f, -0.03f), (0.47f, 0.03f), (0.42f, 0.03f), (0.42f, -0.03f));
                mesh.Use(Materials.Steel).Lathe(8, (0.15f, 0.021f), (0.11f, 0.035f), (0.08f, 0.1f), (0, 0.125f));
            }
        }

        return Handle(mesh);
    }

    public static MeshBuilder HeaterShield()
    {
        var face = Outline.Mirrored(new(0, 0.48f), new(0.38f, 0.44f), new(0.38f, 0), new(0.27f, -0.33f), new(0, -0.6f));
        var mesh = new MeshBuilder(Materials.Steel);
        using (mesh.At(new(0, 0, 0.07f)))
        {
            mesh.Extrude(face, 0.04f);
            // Shrinking the outline to 0.88 leaves a steel border. Each layer is thicker than the
            // last, 0.04, 0.052 and 0.064, so that its face stands clear of the one beneath.
            mesh.Use(Materials.Cloth, Color.Hex(0x2f5a3c)).Extrude([.. face.Select(point => point * 0.88f)], 0.052f);
            mesh.Use(Materials.Brass).Extrude(
                Outline.Mirrored(new(0, 0.16f), new(0.27f, -0.1f), new(0.22f, -0.24f), new(0, -0.02f)), 0.064f);
        }

        return Handle(mesh);
    }

    /// <summary>
    /// The grip passes through the origin, and its ends bend forward to z = 0.06 to sink into the
    /// back of a shield placed at 0.07.
    /// </summary>
    private static MeshBuilder Handle(MeshBuilder mesh) =>
        mesh.Use(Materials.Leather).Tube([(new(0, -0.13f, 0.06f), 0.02f), (new(0, -0.07f, 0), 0.02f), (new(0, 0.07f, 0), 0.02f), (new(0, 0.13f, 0.06f), 0.02f)], 4);

    /// <summary>
    /// The leather runs from just above the lower end to 0.13, so from must stay below 0.1.
    /// </summary>
    private static MeshBuilder Haft(float from, float to) => new MeshBuilder(Materials.Wood)
        .Cylinder(new(0, from, 0), new(0, to, 0), 0.028f)
        .Use(Materials.Leather).Cylinder(new(0, from + 0.03f, 0), new(0, 0.13f, 0), 0.033f)
        .Use(Materials.Iron).Sphere(new(0, from, 0), 0.042f, 6, 3);

    /// <summary>
    /// length is measured from the guard, not the origin: the sword's tip is at 0.1 + 1.15 = 1.25.
    /// guard is half the span, since its outline is mirrored.
    /// </summary>
    private static MeshBuilder Blade(float length, float width, float grip, float guard, Material fittings)
    {
        const float Hilt = 0.1f;
        var mesh = new MeshBuilder(Materials.Leather).Cylinder(new(0, Hilt - grip, 0), new(0, Hilt, 0), 0.026f);
        mesh.Use(fittings).Ellipsoid(new(0, Hilt - grip - 0.03f, 0), new(0.03f, 0.045f, 0.048f), 6, 4);
        // Turns the guard's outline from x to z, in line with the cutting edges.
        using (mesh.At(new(0, Hilt, 0), yaw: 90))
        {
            mesh.Extrude(
                Outline.Mirrored(new(0, 0.06f), new(guard * 0.4f, 0.035f), new(guard, 0.065f), new(guard, 0.025f), new(0, -0.01f)), 0.05f);
        }

        // Flat shading keeps the ridges between the blade's four sides sharp.
        mesh.Use(Materials.Steel).Smooth = false;
        return mesh.Loft(
        [
            Rings.Ellipse(new(0, Hilt, 0), 0.015f, width, 4),
            Rings.Ellipse(new(0, Hilt + length - (width * 3), 0), 0.011f, width * 0.78f, 4),
            Rings.Ellipse(new(0, Hilt + length, 0), 0, 0, 4),
        ]);
    }
}
