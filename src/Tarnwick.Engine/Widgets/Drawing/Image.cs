namespace Tarnwick.Engine.Widgets;

/// <summary>
/// A sprite, a whole texture or a plain colour. A sprite with a border is sliced, so that its rim keeps its size.
/// </summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Shown through <see cref="Window"/> in place of a sprite; it may be one that a camera draws into.</summary>
    public Texture? Texture { get; set; }

    /// <summary>The part of <see cref="Texture"/> that shows, as shares of its size. A tiling texture repeats beyond 1.</summary>
    public Rect Window { get; set; } = Rect.Unit;

    /// <summary>The share of the picture that shows.</summary>
    public float Fill { get; set => field = Maths.Clamp01(value); } = 1;

    public FillFrom FillFrom { get; set; }

    /// <summary>Keeps the picture's proportions inside the box, and draws nothing while there is no picture.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>
    /// Sprites that take the place of <see cref="Sprite"/>, by the state of the nearest control on or above the
    /// image.
    /// </summary>
    public ControlSkin? Skin { get; set; }

    internal override void Paint(ICanvasSurface surface, Rect rect, Color color)
    {
        var sprite = Skin?.For(Object.GetInParents<Control>()?.State ?? ControlState.Normal) ?? Sprite;
        if (KeepsAspect)
            rect = Fitted(rect, Texture is null ? sprite?.Region.Size ?? default : new Vector2(Texture.Width, Texture.Height));

        var brush = new QuadBrush(surface, Texture ?? sprite?.Texture, Filled(rect), color);
        if (Texture is not null || sprite is null)
            brush.Draw(rect, Window);
        else
            brush.Draw(rect, sprite);
    }

    private static Rect Fitted(Rect rect, Vector2 picture)
    {
        var size = picture.X > 0 ? picture * MathF.Min(rect.Width / picture.X, rect.Height / picture.Y) : Vector2.Zero;
        return new Rect(rect.Center - (size / 2), size);
    }

    private Rect Filled(Rect rect) => FillFrom switch
    {
        FillFrom.Left => rect with { Width = rect.Width * Fill },
        FillFrom.Right => rect with { X = rect.Max.X - (rect.Width * Fill), Width = rect.Width * Fill },
        FillFrom.Bottom => rect with { Height = rect.Height * Fill },
        _ => rect with { Y = rect.Max.Y - (rect.Height * Fill), Height = rect.Height * Fill },
    };
}
