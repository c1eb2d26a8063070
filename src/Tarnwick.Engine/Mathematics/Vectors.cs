namespace Tarnwick.Engine.Mathematics;

/// <summary>
/// The game's conventions on the framework's vectors: left-handed, with x right, y up and z forward. Prefer these to the
/// framework's <c>Normalize</c> (NaN for zero), <c>Lerp</c> (does not clamp) and <c>==</c> (exact).
/// </summary>
public static class Vectors
{
    private const float Shortest = 1e-5f;
    private const float NearSquared = 1e-10f;

    extension(Vector3 v)
    {
        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => -Vector3.UnitY;

        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Left => -Vector3.UnitX;

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>Of length 1, or zero when too short to have a direction.</summary>
        public Vector3 Normalized => v.Length() is >= Shortest and var length ? v / length : Vector3.Zero;

        /// <summary>Without its height.</summary>
        public Vector3 Flat => new(v.X, 0, v.Z);

        public Vector2 XY => new(v.X, v.Y);

        public Vector2 XZ => new(v.X, v.Z);

        public bool IsAllFinite => float.IsFinite(v.X + v.Y + v.Z);

        public bool IsNear(Vector3 other) => Vector3.DistanceSquared(v, other) < NearSquared;

        public float DistanceTo(Vector3 other) => Vector3.Distance(v, other);

        public Vector3 LerpTo(Vector3 to, float amount)
        {
            var share = Maths.Clamp01(amount);
            return Vector3.FusedMultiplyAdd(v, new Vector3(1 - share), to * share);
        }

        public Vector3 MoveTowards(Vector3 to, float maxStep) =>
            Vector3.Distance(v, to) is var gap && (gap <= maxStep || gap == 0) ? to : v + ((to - v) * (maxStep / gap));

        public Vector3 ClampLength(float max) => v.LengthSquared() > max * max ? v.Normalized * max : v;

        public Vector3 ProjectOn(Vector3 axis) => axis.Normalized * Vector3.Dot(v, axis.Normalized);

        public Vector3 ProjectOnPlane(Vector3 normal) => v - v.ProjectOn(normal);

        /// <summary>The angle between two directions, 0 to 180; 0 when either is zero.</summary>
        public float AngleTo(Vector3 other) =>
            v.Normalized == Vector3.Zero || other.Normalized == Vector3.Zero
                ? 0
                : MathF.Atan2(Vector3.Cross(v, other).Length(), Vector3.Dot(v, other)) * Maths.ToDegrees;

        /// <summary>The angle to another direction, positive when clockwise as seen from the tip of the axis.</summary>
        public float SignedAngleTo(Vector3 other, Vector3 axis) =>
            Vector3.Dot(axis, Vector3.Cross(v, other)) < 0 ? -v.AngleTo(other) : v.AngleTo(other);

        /// <inheritdoc cref="Maths.SmoothDamp"/>
        public Vector3 SmoothDamp(Vector3 to, ref Vector3 velocity, float smoothTime, float seconds) => new(
            Maths.SmoothDamp(v.X, to.X, ref velocity.X, smoothTime, seconds),
            Maths.SmoothDamp(v.Y, to.Y, ref velocity.Y, smoothTime, seconds),
            Maths.SmoothDamp(v.Z, to.Z, ref velocity.Z, smoothTime, seconds));
    }

    extension(Vector2 v)
    {
        public Vector2 Normalized => v.Length() is >= Shortest and var length ? v / length : Vector2.Zero;

        public bool IsNear(Vector2 other) => Vector2.DistanceSquared(v, other) < NearSquared;

        public Vector2 LerpTo(Vector2 to, float amount)
        {
            var share = Maths.Clamp01(amount);
            return Vector2.FusedMultiplyAdd(v, new Vector2(1 - share), to * share);
        }

        public Vector2 ClampLength(float max) => v.LengthSquared() > max * max ? v.Normalized * max : v;

        /// <summary>The point on the ground plan at a height.</summary>
        public Vector3 AtHeight(float y) => new(v.X, y, v.Y);
    }
}
