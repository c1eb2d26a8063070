using Tarnwick.Content.Art.People;
using static Tarnwick.Content.Art.Clips.Cycle;

namespace Tarnwick.Content.Art.Clips;

/// <summary>What the first-person arms do with nothing in them.</summary>
public static class ArmsClips
{
    public static AnimationClip Idle => Recipe.Once(ref field, () => Bake.Idle(nameof(Idle), 3.5f, Guard));

    /// <summary>For arms that only breathe.</summary>
    public static AnimatorController Controller => Recipe.Once(ref field, () => new("Arms", it => it.Layer().State(Idle)));

    /// <summary>Loose fists in the lower corners of the view, the left one leading.</summary>
    public static Pose<ArmBone> Guard(float phase = 0) => ArmsPoses.Blank()
        .Hand(Side.Right, new Vector3(0.24f, -0.25f, 0.62f) + Drift(phase), -26 + (1.5f * Wave(phase, 0.35f)), -12, 28)
        .Hand(Side.Left, new Vector3(0.23f, -0.24f, 0.7f) + Drift(phase - 0.08f), -24 + (1.5f * Wave(phase, 0.43f)), -10, 32)
        .Grip(Side.Right, 0.95f)
        .Grip(Side.Left, 0.9f + (0.05f * Wave(phase)));

    /// <summary>How a breath moves a hand.</summary>
    public static Vector3 Drift(float phase) =>
        new(0.003f * Wave(phase), 0.008f * Wave(phase, 0.25f), 0.004f * Wave(phase, 0.3f));
}
