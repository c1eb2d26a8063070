namespace Tarnwick.Engine.Rendering;

/// <summary>A picture for the interface: a texture, or a region of one.</summary>
/// <param name="paint">Makes the texture when the picture is first shown.</param>
public sealed class Sprite(string name, Func<Texture> paint)
{
    private readonly Rect? region;

    public Sprite(Texture texture)
        : this(texture.Name, () => texture) { }

    public string Name { get; init; } = name;

    public Texture Texture => Recipe.Once(ref field, paint);

    /// <summary>In pixels, from the texture's top left corner.</summary>
    public Rect Region { get => region ?? new(0, 0, Texture.Width, Texture.Height); init => region = value; }

    /// <summary>The width in pixels of the rim that keeps its size when the picture is sliced.</summary>
    public float Border { get; init; }

    /// <summary>Whether the part inside the rim is repeated to cover a large area, where otherwise it is stretched.</summary>
    public bool RepeatsMiddle { get; init; }

    /// <summary>Pixels per interface unit.</summary>
    public float Density { get; init; } = 1;

    public override string ToString() => Name;
}
