namespace Tarnwick.Engine.Mathematics;

/// <summary>
/// The game's conventions on the framework's quaternions. Angles are degrees, applied z, then x, then y; positive pitch
/// looks down and positive yaw turns right. <c>a * b</c> applies <c>b</c> first.
/// </summary>
public static class Rotations
{
    extension(Quaternion q)
    {
        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

        public Quaternion Inverted => Quaternion.Conjugate(q);

        /// <summary>Pitch, yaw and roll, each in [0, 360).</summary>
        public Vector3 Angles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(q);
                var level = MathF.Sqrt((m.M31 * m.M31) + (m.M33 * m.M33));
                var pitch = MathF.Atan2(-m.M32, level);

                // Straight up or down, yaw and roll are the same turn; it is all given to yaw.
                var (yaw, roll) = level > 1e-4f
                    ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                    : (MathF.Atan2(-m.M13, m.M11), 0);
                return new Vector3(Wrap(pitch), Wrap(yaw), Wrap(roll));
            }
        }

        public static Quaternion FromAngles(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(yaw * Maths.ToRadians, pitch * Maths.ToRadians, roll * Maths.ToRadians);

        public static Quaternion FromAngles(Vector3 angles) => Quaternion.FromAngles(angles.X, angles.Y, angles.Z);

        public static Quaternion FromYaw(float yaw) => Quaternion.Around(Vector3.UnitY, yaw);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            axis.Normalized is var unit && unit == Vector3.Zero
                ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(unit, degrees * Maths.ToRadians);

        /// <summary>The upright rotation whose forward axis is <paramref name="forward"/>; the identity for zero.</summary>
        public static Quaternion Looking(Vector3 forward) => Quaternion.Looking(forward, Vector3.UnitY);

        public static Quaternion Looking(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up.Normalized, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.Between(Vector3.UnitZ, z);

            var y = Vector3.Cross(z, x);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(
                new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)));
        }

        /// <summary>The shortest rotation that takes one direction to another; the identity when either is zero.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            var (a, b) = (from.Normalized, to.Normalized);
            var cosine = Vector3.Dot(a, b);
            if (cosine > -0.999999f)
                return Quaternion.Normalize(new Quaternion(Vector3.Cross(a, b), 1 + cosine));

            return Quaternion.Around(MathF.Abs(a.Y) < 0.9f ? Vector3.UnitY.ProjectOnPlane(a) : Vector3.UnitX.ProjectOnPlane(a), 180);
        }

        public bool IsNear(Quaternion other) => MathF.Abs(Quaternion.Dot(q, other)) > 0.999999f;

        public float AngleTo(Quaternion other) =>
            q.IsNear(other) ? 0 : 2 * MathF.Acos(MathF.Abs(Quaternion.Dot(q, other))) * Maths.ToDegrees;

        public Quaternion LerpTo(Quaternion to, float amount) => Quaternion.Lerp(q, to, Maths.Clamp01(amount));

        public Quaternion SlerpTo(Quaternion to, float amount) => Quaternion.Slerp(q, to, Maths.Clamp01(amount));

        public Quaternion RotateTowards(Quaternion to, float maxDegrees) =>
            q.AngleTo(to) is var angle && (angle <= maxDegrees || angle == 0) ? to : q.SlerpTo(to, maxDegrees / angle);
    }

    extension(Matrix4x4)
    {
        /// <summary>Scales, then turns, then moves.</summary>
        public static Matrix4x4 FromPose(Vector3 position, Quaternion rotation, Vector3 scale)
        {
            var matrix = Matrix4x4.CreateFromQuaternion(rotation);
            matrix.X *= scale.X;
            matrix.Y *= scale.Y;
            matrix.Z *= scale.Z;
            matrix.W = new Vector4(position, 1);
            return matrix;
        }
    }

    // Rounding noise just below zero must read as 0, not as 360.
    private static float Wrap(float radians) => MathF.Abs(radians) < 1e-6f ? 0 : Maths.Repeat(radians * Maths.ToDegrees, 360);
}
