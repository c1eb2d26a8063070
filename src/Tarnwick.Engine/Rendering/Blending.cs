namespace Tarnwick.Engine.Rendering;

public enum Blending
{
    Opaque,

    /// <summary>Opaque where alpha is at least a half, and absent elsewhere: leaves, grass, lattices.</summary>
    Cutout,
    Translucent,

    /// <summary>Adds its light to what lies behind: flames, sparks, glows.</summary>
    Additive,
}
