namespace Tarnwick.Content.Art.Textures;

/// <summary>
/// Paints a texture in layers. Points run from (0, 0) at the top left to (1, 1), sizes are shares of the width, and a colour's
/// alpha is how much it covers. On a tiling texture, what leaves one edge comes in at the other.
/// </summary>
public sealed class Painter(int width, int height, bool tiles = true)
{
    private readonly Color[] pixels = new Color[width * height];

    public Painter(int size)
        : this(size, size) { }

    /// <summary>The size of one pixel.</summary>
    public float Pixel => 1f / width;

    public Painter Fill(Color color)
    {
        Array.Fill(pixels, color);
        return this;
    }

    /// <summary>Lays a colour, chosen by its point, over every pixel.</summary>
    public Painter Fill(Func<Vector2, Color> colorAt) => Change((point, under) => Over(under, colorAt(point)));

    /// <summary>Multiplies every pixel's brightness.</summary>
    public Painter Shade(Func<Vector2, float> shadeAt) => Change((point, color) => color * shadeAt(point));

    public Painter Change(Func<Vector2, Color, Color> change)
    {
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = change(PointOf(i % width, i / width), pixels[i]);
        return this;
    }

    /// <summary>Varies the brightness pixel by pixel, by up to <paramref name="amount"/> either way.</summary>
    public Painter Grain(float amount, int seed = 0)
    {
        var noise = new Noise(seed);
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] *= 1 + (amount * ((2 * noise.Hash(i)) - 1));
        return this;
    }

    /// <summary>Lights the picture from the top left as if it were a relief of these heights.</summary>
    public Painter Emboss(Func<Vector2, float> heightAt, float strength)
    {
        var step = new Vector2(Pixel * 0.4f, Pixel * 0.7f);
        return Shade(point => Maths.Clamp(1 + (strength * (heightAt(point + step) - heightAt(point - step))), 0.5f, 1.4f));
    }

    public Painter Rectangle(Rect area, Color color) => Stamp(area, point => area.Contains(point) ? color : Color.Clear);

    public Painter Dab(Vector2 center, float radius, Color color) => Stroke(center, center, radius * 2, color);

    /// <param name="softness">The share of the radii over which the rim fades.</param>
    public Painter Ellipse(Vector2 center, Vector2 radii, Color color, float softness = 0) =>
        Stamp(Rect.Between(center - radii, center + radii), point =>
        {
            var inside = 1 - ((point - center) / radii).Length();
            return color with { A = color.A * Maths.Clamp01(inside / MathF.Max(softness, 1e-4f)) };
        });

    /// <summary>A line with round ends, which tapers when <paramref name="endThickness"/> is given.</summary>
    public Painter Stroke(Vector2 from, Vector2 to, float thickness, Color color, float? endThickness = null)
    {
        var (line, margin) = (to - from, new Vector2(MathF.Max(thickness, endThickness ?? 0) / 2));
        return Stamp(Rect.Between(Vector2.Min(from, to) - margin, Vector2.Max(from, to) + margin), point =>
        {
            var along = Maths.Clamp01(Vector2.Dot(point - from, line) / line.LengthSquared());
            var reach = Maths.Blend(thickness, endThickness ?? thickness, along) / 2;
            return Vector2.Distance(point, from + (line * along)) <= reach ? color : Color.Clear;
        });
    }

    /// <summary>Paints many marks, each at a point of its own.</summary>
    public Painter Scatter(int count, int seed, Action<Painter, Vector2, Chance> mark)
    {
        var chance = new Chance(seed);
        for (var i = 0; i < count; i++)
            mark(this, chance.InSquare(), chance);
        return this;
    }

    public Texture ToTexture(string name, bool smooth = false)
    {
        var texture = new Texture(width, height) { Name = name, Tiles = tiles, Smooth = smooth };
        for (var i = 0; i < pixels.Length; i++)
            texture.Pixels[i] = pixels[i];
        return texture;
    }

    private static Color Over(Color under, Color paint)
    {
        var alpha = paint.A + (under.A * (1 - paint.A));
        return alpha > 0 ? under.LerpTo(paint, paint.A / alpha) with { A = alpha } : under;
    }

    private Vector2 PointOf(int x, int y) => new((x + 0.5f) / width, (y + 0.5f) / height);

    private Painter Stamp(Rect area, Func<Vector2, Color> colorAt)
    {
        for (var y = (int)MathF.Floor(area.Y * height); y < area.Max.Y * height; y++)
        {
            for (var x = (int)MathF.Floor(area.X * width); x < area.Max.X * width; x++)
            {
                if (!tiles && (x < 0 || y < 0 || x >= width || y >= height))
                    continue;
                ref var pixel = ref pixels[((((y % height) + height) % height) * width) + (((x % width) + width) % width)];
                pixel = Over(pixel, colorAt(PointOf(x, y)));
            }
        }
        return this;
    }
}
