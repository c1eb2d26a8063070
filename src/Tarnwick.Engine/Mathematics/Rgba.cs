namespace Tarnwick.Engine.Mathematics;

/// <summary>A <see cref="Color"/> in four bytes, as textures and meshes store it.</summary>
public readonly record struct Rgba(byte R, byte G, byte B, byte A)
{
    public static implicit operator Rgba(Color color) => new(Pack(color.R), Pack(color.G), Pack(color.B), Pack(color.A));

    public static implicit operator Color(Rgba packed) => new(packed.R / 255f, packed.G / 255f, packed.B / 255f, packed.A / 255f);

    private static byte Pack(float channel) => (byte)((Maths.Clamp01(channel) * 255) + 0.5f);
}
