namespace Tarnwick.Content.Art.People;

/// <summary>One piece of clothing.</summary>
public sealed record Garment()
{
    public Garment(GarmentStyle style, Color color)
        : this() => (Style, Color) = (style, color);

    public GarmentStyle Style { get; init; }

    public Color Color { get; init; } = Dyes.Linen;

    /// <summary>The second colour: hems, a tabard's device, a feather, the shirt under a jerkin or bodice.</summary>
    public Color Trim { get; init; } = Dyes.Linen;
}
