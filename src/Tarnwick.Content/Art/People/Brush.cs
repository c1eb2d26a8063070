using System.Runtime.CompilerServices;
using Tarnwick.Content.Art.Skins;

namespace Tarnwick.Content.Art.People;

/// <summary>Soft-edged marks for painting figures. Each gives a cover from 0 to 1.</summary>
internal static class Brush
{
    /// <summary>Full within <paramref name="reach"/> of <paramref name="middle"/>, with an edge of about a pixel.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Band(float value, float middle, float reach, float edge = 0.006f) =>
        Below(MathF.Abs(value - middle), reach, edge);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Below(float value, float limit, float edge = 0.006f) =>
        Maths.InverseLerp(limit + edge, limit - edge, value);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Above(float value, float limit, float edge = 0.006f) => 1 - Below(value, limit, edge);

    /// <summary>Fades from the middle to nothing at <paramref name="reach"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Glow(float value, float middle, float reach) => Ease(1 - (MathF.Abs(value - middle) / reach));

    /// <summary>Evenly spaced lines.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Stripes(float value, float period, float share = 0.5f) =>
        Below(Maths.PingPong(value / period, 0.5f) * 2, share, 0.25f);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Ease(float amount) => Maths.Clamp01(amount) is var t ? t * t * (3 - (2 * t)) : 0;

    extension(Spot spot)
    {
        public float InFront
        {
            [MethodImpl(MethodImplOptions.AggressiveInlining)]
            get => Above(spot.Z, 0.02f);
        }

        /// <summary>A soft oval on the front, on both sides of the middle.</summary>
        public float Dab(float side, float y, float width, float height) =>
            spot.InFront * Ease(1 - new Vector2((spot.Side - side) / width, (spot.Y - y) / height).Length());

        /// <summary>A soft stroke on the front, on both sides of the middle.</summary>
        public float Stroke(Vector2 from, Vector2 to, float width)
        {
            var (point, course) = (new Vector2(spot.Side, spot.Y), to - from);
            var nearest = from.LerpTo(to, Vector2.Dot(point - from, course) / course.LengthSquared());
            return spot.InFront * Glow(Vector2.Distance(point, nearest), 0, width);
        }

        /// <summary>Noise from -1 to 1, with so many features to a unit on the level and upright.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public float Mottle(float level, float upright) => Grain.At(spot.Position * new Vector3(level, upright, level));

        /// <summary>Light from above and dusk at the flanks, painted in so that a figure is round in any light.</summary>
        public float Roundness
        {
            [MethodImpl(MethodImplOptions.AggressiveInlining)]
            get => 0.72f + (0.12f * spot.Normal.Y) + (0.15f * MathF.Abs(spot.Normal.Z))
                + (0.07f * spot.Normal.X * MathF.Sign(spot.X));
        }
    }

    extension(Color color)
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Color Darkened(float amount) => color * (1 - amount);

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Color Lightened(float amount) => color * (1 + amount);

        /// <summary>Cuts the surface away where <paramref name="condition"/> holds.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Color CutWhere(bool condition) => condition ? color with { A = 0 } : color;
    }
}
