namespace Tarnwick.Engine.Rendering;

/// <summary>Plain materials for particles, trails and lines, which bring their own colours.</summary>
public static class EffectMaterials
{
    private const int DotSize = 16;

    private static readonly Texture Dot = PaintDot();

    /// <summary>A soft round blot in the light of its place: smoke, dust, blood.</summary>
    public static Material Soft { get; } =
        new() { Name = "Soft", Texture = Dot, Blending = Blending.Translucent, IsTwoSided = true };

    /// <summary>A soft round light: flames, sparks, spells.</summary>
    public static Material Glow { get; } =
        new() { Name = "Glow", Texture = Dot, Blending = Blending.Additive, IsLit = false, IsTwoSided = true };

    /// <summary>A hard square in the light of its place: chips, ropes.</summary>
    public static Material Solid { get; } = new() { Name = "Solid", IsTwoSided = true };

    /// <summary>Just the colour given.</summary>
    public static Material Flat { get; } =
        new() { Name = "Flat", Blending = Blending.Translucent, IsLit = false, IsTwoSided = true };

    private static Texture PaintDot()
    {
        var dot = new Texture(DotSize, DotSize) { Name = "Dot", Smooth = true };
        for (var y = 0; y < DotSize; y++)
        {
            for (var x = 0; x < DotSize; x++)
            {
                var fromCenter = ((new Vector2(x + 0.5f, y + 0.5f) * 2 / DotSize) - Vector2.One).Length();
                dot[x, y] = Color.Grey(1, Maths.Clamp01((0.93f - fromCenter) * 1.5f));
            }
        }

        return dot;
    }
}
