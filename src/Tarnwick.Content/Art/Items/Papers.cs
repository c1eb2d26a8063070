/*
 * Draws readable items as meshes from simple solids, for the caller to name and build. The note
 * alone uses a painted texture, which Written makes on first use and then shares; the rest rely on
 * plain colours. Fronts face +z, except that the scroll's seal is on -x.
 */
namespace Tarnwick.Content.Art.Items;

/// <summary>Books, notes and scrolls, with their fronts toward z.</summary>
internal static class Papers
{
    private static readonly Color Parchment = Color.Hex(0xe9d9ac);

    private static Material Written => Recipe.Once(ref field, () => new Material { Texture = PaintWriting(), IsTwoSided = true });

    /// <summary>
    /// Seen from +z, x grows to the left, so the card's width runs toward -x to keep its left side
    /// on the reader's left.
    /// </summary>
    public static MeshBuilder Note() =>
        new MeshBuilder(Written).Card(Vector3.Zero, new(-0.32f, 0, 0), new(0, 0.42f, 0))
            .Use(Materials.Plain, Parchment).Cylinder(new(-0.16f, 0.21f, 0.012f), new(0.16f, 0.21f, 0.012f), 0.02f);

    /// <summary>
    /// The seal sits on -x because the yaw of ItemArt's Long pose turns that side to the camera.
    /// </summary>
    public static MeshBuilder SealedScroll() => new MeshBuilder(Materials.Cloth) { Tint = Parchment }
        .Cylinder(new(0, -0.24f, 0), new(0, 0.24f, 0), 0.05f, 8)
        .Use(Materials.Cloth, Color.Hex(0x2f5a3c)).Lathe(8, (0.053f, -0.03f), (0.053f, 0.03f))
        .Use(Materials.Plain, Vitals.Health).Cylinder(new(-0.045f, 0, 0), new(-0.068f, 0, 0), 0.048f, 7);

    public static MeshBuilder Book(Color cover, Color emblem)
    {
        var mesh = new MeshBuilder(Materials.Cloth) { Tint = Parchment }.Box(Vector3.Zero, new(0.28f, 0.38f, 0.07f));
        mesh.Use(Materials.Cloth, cover).Ellipsoid(new(0.145f, 0, 0), new(0.025f, 0.215f, 0.052f), 6, 4);
        mesh.Mirror(() => mesh.Box(new(0, 0, 0.043f), new(0.31f, 0.41f, 0.016f)), Vector3.UnitZ);
        // This clasp is 0.112 deep and the covers end at ±0.051, so it shows on both.
        mesh.Use(Materials.Brass).Box(new(-0.135f, 0, 0), new(0.055f, 0.05f, 0.112f));
        mesh.Mirror(() => mesh.Box(new(0, 0.16f, 0.05f), new(0.27f, 0.014f, 0.008f)), Vector3.UnitY);
        using (mesh.At(new(0.01f, 0, 0.05f)))
            return mesh.Use(Materials.Plain, emblem).Extrude(Outline.Mirrored(new(0, 0.11f), new(0.07f, -0.02f), new(0, -0.09f)), 0.02f, 0.01f);
    }

    private static Texture PaintWriting()
    {
        // The fixed seed repeats the same writing each time.
        var (page, hand) = (new Painter(48, 48, tiles: false).Fill(Parchment).Grain(0.05f), new Chance(8));
        for (var line = 0.2f; line < 0.88f; line += 0.105f)
        {
            // length is set inside the call to Stroke and read afterwards by the loop's step. A
            // word of 0.1 starting at 0.12 puts the next at 0.29. Words start before 0.76 and are
            // at most 0.16 long, so they end before 0.92.
            for (float from = 0.12f, length; from < 0.76f; from += length + 0.07f)
                page.Stroke(new(from, line), new(from + (length = hand.Between(0.06f, 0.16f)), line), 0.028f, Color.Hex(0x4a3520, 0.8f));
        }

        return page.ToTexture("Writing");
    }
}
