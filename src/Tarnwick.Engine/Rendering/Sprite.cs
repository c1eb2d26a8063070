namespace Tarnwick.Engine.Rendering;

/// <summary>A picture for the interface: a texture, or a region of one.</summary>
public sealed class Sprite(Texture texture)
{
    public string Name { get; init; } = texture.Name;

    public Texture Texture => texture;

    /// <summary>In pixels, from the texture's top left corner.</summary>
    public Rect Region { get; init; } = new(0, 0, texture.Width, texture.Height);

    /// <summary>The width in pixels of the rim that keeps its size when the picture is sliced.</summary>
    public float Border { get; init; }

    /// <summary>Whether the part inside the rim is repeated to cover a large area, where otherwise it is stretched.</summary>
    public bool RepeatsMiddle { get; init; }

    /// <summary>Pixels per interface unit.</summary>
    public float Density { get; init; } = 1;

    public override string ToString() => Name;
}
