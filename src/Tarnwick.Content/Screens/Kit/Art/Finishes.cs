/*
 * Computes the colour of a plate at one spot, from noise and from the spot's place relative to the
 * edge. Leather and Parchment give a ground colour; Edged, Stitched and Capped take the colour
 * beneath them and return it with trim laid over, so they can be chained and a later one covers an
 * earlier one. The two noises are seeded with constants, so the same spot gives the same colour in
 * each run.
 */
namespace Tarnwick.Content.Screens.Kit;

/// <summary>The stuffs that plates are painted with.</summary>
internal static class Finishes
{
    private static readonly Noise Hide = new(41);
    private static readonly Noise Pores = new(42);

    public static Color Outline => Color.Hex(0x120a04);

    /// <summary>Brass under light from -1 (turned away) to 1 (glinting).</summary>
    public static Color Brass(float light) =>
        Color.Hex(0xab8238).LerpTo(light > 0 ? Color.Hex(0xffefb4) : Color.Hex(0x38240c), MathF.Abs(light));

    /// <param name="pores">How many pores lie across the plate's middle.</param>
    public static Color Leather(PlateSpot spot, Color dye, int pores)
    {
        // Blotches are 24 times coarser than pores but never fewer than 2 across: 96 pores give 4,
        // and 30 give 2 rather than 1.
        var mottle = Hide.Clouds(spot.Weave, Math.Max(pores / 24, 2)) - 0.5f;
        // The difference between two samples about a third of a pore apart is the slope of the
        // grain, which reads as light falling from one side.
        var relief = Pores.Tiled(spot.Weave + new Vector2(0.35f / pores), pores, pores) - Pores.Tiled(spot.Weave, pores, pores);
        return dye * (1 + (0.34f * mottle) + (0.3f * relief));
    }

    public static Color Parchment(PlateSpot spot)
    {
        var stain = Hide.Clouds(spot.Weave, 4);
        var fibre = Pores.Tiled(spot.Weave, 40, 150) + Pores.Tiled(spot.Weave, 130, 110) - 1;
        var sheet = Color.Hex(0xeedfb8).LerpTo(Color.Hex(0xe2cd9f), Maths.SmoothStep(0.2f, 1, stain)) * (1 + (0.02f * fibre));
        return sheet.LerpTo(Color.Hex(0xa87a40), spot.Near(0, 26) * (0.35f + (0.6f * stain)))
            .LerpTo(Color.Hex(0x5a3818), spot.Near(0, 2.5f));
    }

    extension(Color under)
    {
        /// <summary>Lays a rounded brass band along the edge, outlined on both sides.</summary>
        public Color Edged(PlateSpot spot, float width, float shine = 0)
        {
            const float Line = 0.7f;
            // Runs from 1 at the band's outer edge through 0 in its middle to -1 at the inner
            // edge, like the tilt of a rounded bar. Multiplied by Facing, it lights one flank and
            // darkens the other; 1 - slope² adds a gleam along the middle.
            var slope = MathF.Cos(MathF.PI * Maths.InverseLerp(Line, Line + width, spot.Depth));
            var wear = Hide.Tiled(spot.Weave, 5, 5) - 0.5f;
            var brass = Brass((0.62f * slope * spot.Facing) + (0.25f * (1 - (slope * slope))) + (0.3f * wear) + shine - 0.1f);
            // The dark band goes down first and the brass over it. With a width of 5 the dark
            // reaches a depth of 6.4 and the brass covers 0.7 to 5.7, which leaves a line of 0.7
            // on both sides.
            return under.LerpTo(Outline, 1 - spot.Inside(width + (2 * Line))).LerpTo(brass, spot.Between(Line, Line + width));
        }

        /// <summary>Sews a seam at <paramref name="depth"/>, with so many stitches to each repeat of the middle.</summary>
        public Color Stitched(PlateSpot spot, float depth, int stitches)
        {
            // Where the left or right edge is the nearer one the seam runs vertically, so stitches
            // are counted along Y, otherwise along X.
            var along = spot.Corner.X < spot.Corner.Y ? spot.Weave.Y : spot.Weave.X;
            var thread = Maths.SmoothStep(-0.7f, -0.1f, MathF.Cos(along * stitches * MathF.Tau));
            return (under * (1 - (0.35f * spot.Between(depth - 1.2f, depth + 1.2f))))
                .LerpTo(Color.Hex(0x9b7c4e), 0.75f * thread * spot.Between(depth - 0.55f, depth + 0.55f));
        }

        /// <summary>Caps each corner with a riveted brass fitting.</summary>
        public Color Capped(PlateSpot spot, float reach)
        {
            // Positive outside a circle of 0.8 reach around the point (reach, reach), which
            // hollows the fitting's inner side. With a reach of 20, the spot (5, 5) is 21.2 from
            // that point, so it gets 21.2 - 16 = 5.2 and is brass; (15, 15) gets -8.9 and keeps
            // the colour beneath.
            var inside = (spot.Corner - new Vector2(reach)).Length() - (reach * 0.8f);
            var plate = MathF.Min(inside, reach - MathF.Max(spot.Corner.X, spot.Corner.Y));
            var rivet = (spot.Corner - new Vector2(reach * 0.29f)).Length();
            var light = (0.3f * Maths.SmoothStep(1.8f, 0.5f, plate)) - 0.12f + (0.9f * Maths.SmoothStep(2.2f, 0, rivet));
            var brass = Brass(light).LerpTo(Outline, 0.75f * Maths.SmoothStep(0.8f, 0, MathF.Abs(rivet - 2.5f)));
            return under.LerpTo(Outline, Maths.SmoothStep(-2, 0, plate)).LerpTo(brass, Maths.SmoothStep(0, 0.6f, plate));
        }
    }
}
