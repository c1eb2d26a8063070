/*
 * Pins down the engine's conventions for angles and directions, and its answers to degenerate
 * input. Fixed cases fix the signs, while CsCheck samples random vectors for the properties that
 * must hold in general.
 */
using CsCheck;

namespace Tarnwick.Engine.Tests.Mathematics;

public sealed class ConventionTests : EngineTest
{
    private static readonly Gen<Vector3> AnyAngles = Gen.Float[-720, 720].Array[3].Select(values => new Vector3(values));

    /// <summary>
    /// Forward is +Z. Pitch 90 points straight down whatever the yaw, and roll turns about the
    /// forward axis, so it never moves the result.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(90, 90, 45, 0, -1, 0)]
    [InlineData(0, 180, 90, 0, 0, -1)]
    public void Yaw_turns_right_and_pitch_looks_down(float pitch, float yaw, float roll, float x, float y, float z) =>
        Assert.True((Quaternion.FromAngles(pitch, yaw, roll) * Vector3.Forward).IsNear(new(x, y, z)));

    /// <summary>
    /// Different angles can describe one rotation, so the test compares rotations, not the numbers:
    /// a yaw of -90 may read back as 270.
    /// </summary>
    [Fact]
    public void Angles_read_back_in_range_as_the_same_rotation() => AnyAngles.Sample(
        angles =>
        {
            var rotation = Quaternion.FromAngles(angles);
            var read = rotation.Angles;
            return Vector3.GreaterThanOrEqualAll(read, Vector3.Zero) && Vector3.LessThanAll(read, new(360))
                && Quaternion.FromAngles(read).AngleTo(rotation) < 0.5f;
        },
        iter: 5_000);

    /// <summary>
    /// The random angles serve as plain direction vectors here; one too short to normalize has no
    /// direction and is let through.
    /// </summary>
    [Fact]
    public void A_look_rotation_faces_its_direction() => AnyAngles.Sample(
        direction => direction.Normalized == Vector3.Zero || (Quaternion.Looking(direction) * Vector3.Forward).AngleTo(direction) < 0.1f,
        iter: 5_000);

    [Fact]
    public void Degenerate_input_never_gives_NaN()
    {
        Assert.Equal(Vector3.Zero, new Vector3(1e-6f).Normalized);
        Assert.Equal(Quaternion.Identity, Quaternion.Looking(Vector3.Zero));
        // Looking straight up and turning a vector to its opposite have no single answer, so only
        // the resulting direction is checked.
        Assert.True((Quaternion.Looking(Vector3.Up) * Vector3.Forward).IsNear(Vector3.Up));
        Assert.True((Quaternion.Between(Vector3.Up, Vector3.Down) * Vector3.Up).IsNear(Vector3.Down));
        // The distance is about 1.73, so a step of 5 must stop at the target; likewise a blend
        // factor of 5 counts as 1.
        Assert.Equal(Vector3.One, Vector3.Zero.MoveTowards(Vector3.One, 5));
        Assert.Equal(Vector3.One, Vector3.Zero.LerpTo(Vector3.One, 5));
        Assert.Equal(3, Dice.Range(3, 3));

        // NaN, a quaternion of length 0 and infinite angles must all leave the transform as it
        // was, at identity.
        var transform = SceneObject.Create("a").Transform;
        transform.Position = new(float.NaN);
        transform.Rotation = default;
        transform.Angles = new(float.PositiveInfinity);
        Assert.Equal(Matrix4x4.Identity, transform.Matrix);
    }
}
