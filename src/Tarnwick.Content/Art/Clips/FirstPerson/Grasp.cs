using Tarnwick.Content.Art.People;

namespace Tarnwick.Content.Art.Clips.FirstPerson;

/// <summary>Where a fist is before the camera, how it is turned and how far it is closed. Unturned, it holds a blade upright.</summary>
internal readonly record struct Grasp(Vector3 Fist, Quaternion Turn, float Grip = 1)
{
    private const float ArmLength = 0.8f;

    public Grasp(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0)
        : this(new Vector3(x, y, z), Quaternion.FromAngles(pitch, yaw, roll)) { }

    public Grasp Mirrored => new(Fist with { X = -Fist.X }, new Quaternion(Turn.X, -Turn.Y, -Turn.Z, Turn.W), Grip);

    /// <summary>Out of sight below the view, with whatever it holds.</summary>
    public Grasp Lowered => new(MathF.CopySign(0.38f, Fist.X), -1.05f, 0.3f, pitch: 75);

    /// <summary>A point of a cut through the middle of the view.</summary>
    /// <param name="tilt">Leans the cut's plane: 0 comes straight down, -90 from the right.</param>
    /// <param name="height">Along the plane, so positive before the middle is passed.</param>
    public static Grasp OnCut(float tilt, float height, float depth, float pitch)
    {
        var plane = Quaternion.FromAngles(0, 0, tilt);
        return new(new Vector3(0.04f, -0.14f, 0) + (plane * new Vector3(0, height, depth)), plane * Quaternion.FromAngles(pitch, 0, 0));
    }

    /// <summary>A weighted sum, whose weights add up to 1.</summary>
    public static Grasp Mix(params ReadOnlySpan<(Grasp Grasp, float Weight)> parts)
    {
        var (fist, turn, grip, previous) = (Vector3.Zero, Quaternion.Zero, 0f, parts[0].Grasp.Turn);
        foreach (var (grasp, weight) in parts)
        {
            previous = Quaternion.Dot(previous, grasp.Turn) < 0 ? -grasp.Turn : grasp.Turn;
            (fist, turn, grip) = (fist + (grasp.Fist * weight), turn + (previous * weight), grip + (grasp.Grip * weight));
        }

        return new(fist, Quaternion.Normalize(turn), Maths.Clamp01(grip));
    }

    /// <summary>Moved in the view, and turned about its own axes.</summary>
    public Grasp Shifted(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0) =>
        this with { Fist = Fist + new Vector3(x, y, z), Turn = Turn * Quaternion.FromAngles(pitch, yaw, roll) };

    /// <summary>Another hand, at a point of what this one holds.</summary>
    public Grasp Beside(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0) =>
        new(Fist + (Turn * new Vector3(x, y, z)), Turn * Quaternion.FromAngles(pitch, yaw, roll));

    public Grasp Open(float amount) => this with { Grip = 1 - amount };

    /// <summary>The shoulder, which is never in view, follows a fist that is out of the arm's reach.</summary>
    public void Pose(Pose<ArmBone> pose, Side side)
    {
        var asRight = side == Side.Right ? this : Mirrored;
        var reach = asRight.Fist - (asRight.Turn * ArmsSkeleton.Grip) - ArmsSkeleton.PositionOf(ArmBone.RightUpperArm);
        var (lunge, angles) = (reach - reach.ClampLength(ArmLength), asRight.Turn.Angles);
        pose.Move(side.Of(ArmBone.RightUpperArm), lunge with { X = lunge.X * (int)side })
            .Hand(side, asRight.Fist, angles.X, angles.Y, angles.Z)
            .Grip(side, Grip * 0.95f);
    }
}
