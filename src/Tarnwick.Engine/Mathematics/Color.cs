using System.Runtime.CompilerServices;

namespace Tarnwick.Engine.Mathematics;

/// <summary>A colour as it is seen on screen, with channels from 0 to 1 and straight alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Brightens or darkens, and keeps the alpha.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Color operator *(Color color, float shade) => new(color.R * shade, color.G * shade, color.B * shade, color.A);

    /// <summary>Adds light, and keeps the first alpha.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new(((rgb >> 16) & 255) / 255f, ((rgb >> 8) & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color Grey(float level, float alpha = 1) => new(level, level, level, alpha);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Color LerpTo(Color to, float amount)
    {
        // Fused, as in Maths.Blend.
        var share = Maths.Clamp01(amount);
        var mixed = Vector4.FusedMultiplyAdd(AsVector(), new Vector4(1 - share), to.AsVector() * share);
        return new Color(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    public Vector4 AsVector() => new(R, G, B, A);
}
