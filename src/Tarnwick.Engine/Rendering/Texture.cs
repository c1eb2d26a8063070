namespace Tarnwick.Engine.Rendering;

/// <summary>A picture, stored row by row from the top. It is painted before its first use and not changed after.</summary>
public class Texture
{
    private readonly Lazy<Rgba[]> pixels;

    public Texture(int width, int height)
        : this(width, height, new Rgba[width * height]) { }

    /// <summary>A picture that is painted only when its pixels are first asked for.</summary>
    public Texture(int width, int height, Func<Rgba[]> paint) => (Width, Height, pixels) = (width, height, new(paint));

    private protected Texture(int width, int height, Rgba[] pixels) => (Width, Height, this.pixels) = (width, height, new(pixels));

    public string Name { get; init; } = "";

    public int Width { get; }

    public int Height { get; }

    public Rgba[] Pixels => pixels.Value;

    /// <summary>Blends between pixels when enlarged, where the default keeps them square.</summary>
    public bool Smooth { get; init; }

    /// <summary>Repeats beyond its edges, where otherwise the edge is stretched.</summary>
    public bool Tiles { get; init; } = true;

    public ref Rgba this[int x, int y] => ref Pixels[(y * Width) + x];

    public override string ToString() => Name;
}
