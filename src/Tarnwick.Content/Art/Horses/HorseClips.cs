/*
 * Builds the horse's animation controller for a pace: one state that blends backing, idle, walk
 * and gallop by "Speed", and each of those by "Sideways". Making a controller runs Steered, which
 * asks a gait method for three clips at different yaws. A gait method bakes its clip from a pose
 * worked out at each phase, trunk and neck first and hooves last, because HorsePoses.Hoof reads
 * where the trunk already is. Walk and Gallop place their hooves through Step, while Idle sets
 * them down itself.
 */
using Tarnwick.Content.Art.Clips;
using static Tarnwick.Content.Art.Clips.Cycle;
using static Tarnwick.Content.Art.Horses.HorseBone;

namespace Tarnwick.Content.Art.Horses;

/// <summary>
/// How a horse stands and goes. "Speed" is -1 backing, 0.5 at a walk and 1 at a gallop; "Sideways" bends the neck.
/// </summary>
public static class HorseClips
{
    private const float BackingSpeed = 1;

    // When each of the hooves is under the body: four even beats, and the right lead's rush with a moment in the air.
    private static readonly float[] WalkBeats = [0.75f, 0.25f, 0.5f, 0];
    /// <summary>
    /// Step pairs these with HorsePoses.Hooves by position: left hind at 0, right hind at 0.14,
    /// left fore at 0.32 and right fore at 0.5, then no beat for half the cycle.
    /// </summary>
    private static readonly float[] GallopBeats = [0.5f, 0.32f, 0.14f, 0];

    private static readonly RecipeBook<Pace, AnimatorController> Controllers = new(MakeController);

    public static Pace UsualPace => new(2.2f, 10);

    public static AnimatorController Controller => Controllers[UsualPace];

    public static AnimatorController ControllerFor(Pace pace) => Controllers[pace];

    private static AnimatorController MakeController(Pace pace) => new("Horse", controller => controller.Layer().State(
        Locomotion.BaseState,
        Blend.By(
            "Speed",
            (-1, Steered(yaw => Walk(-BackingSpeed, yaw))),
            (0, Steered(Idle)),
            (0.5f, Steered(yaw => Walk(pace.Walk, yaw))),
            (1, Steered(yaw => Gallop(pace.Run, yaw * 0.6f))))));

    private static Blend Steered(Func<float, AnimationClip> gait) =>
        Blend.By("Sideways", (-1, gait(-38)), (0, gait(0)), (1, gait(38)));

    /// <summary>
    /// Breath and tail run on whole multiples of the phase, so they end the cycle where they began
    /// it.
    /// </summary>
    private static AnimationClip Idle(float yaw) => Bake.Idle(nameof(Idle), 9, phase =>
    {
        var (breath, droop) = (Wave(phase * 3), Pulse(phase, 0.45f, 1));
        var pose = HorsePoses.Blank()
            .Move(Barrel, new(0.012f * Wave(phase), (0.006f * breath) - 0.006f, 0.015f * Wave(phase, 0.7f)))
            .Carry(4 + breath + (15 * droop), (5 * Pulse(phase, 0.3f, 0.38f)) + (6 * droop), yaw + (9 * Wave(phase, 0.25f)))
            .Swish(0, phase * 6, 1.5f + (13 * Pulse(phase, 0.1f, 0.45f)))
            .Turn(RightEar, 0, 70 * Pulse(phase, 0.2f, 0.32f))
            .Turn(LeftEar, 0, -70 * Pulse(phase, 0.62f, 0.8f));
        return pose.Hoof(RightForeHoof, 0.05f).Hoof(LeftForeHoof, -0.05f).Hoof(RightHindHoof, -0.06f).Hoof(LeftHindHoof, 0.14f);
    });

    private static AnimationClip Walk(float speed, float yaw)
    {
        // At speed 2.2 a cycle takes 1.04 seconds, and at backing's 1 about 1.37, so a slow horse
        // takes shorter steps as well as slower ones. Backing passes a negative speed, and without
        // Abs the fractional power would give NaN.
        var seconds = 1.04f * MathF.Pow(2.2f / MathF.Abs(speed), 0.35f);
        return Bake.Loop(nameof(Walk), seconds, phase =>
        {
            var pose = HorsePoses.Blank()
                .Move(Barrel, new(0.015f * Wave(phase, 0.6f), (0.008f * Wave(phase * 2)) - 0.02f, 0))
                .Turn(Barrel, 1.2f * Wave(phase * 2), 0, 1.2f * Wave(phase, 0.6f))
                .Turn(Croup, 0, 2.5f * Wave(phase, 0.75f), 2.5f * Wave(phase, 0.5f))
                .Carry(11 + (3.5f * Wave(phase * 2, 0.2f)), 5 + (2.5f * Wave(phase * 2, 0.35f)), yaw + (2 * Wave(phase)))
                .Swish(6, phase, 5);
            return Step(pose, phase, WalkBeats, duty: 0.6f, speed * seconds, lift: 0.07f, curl: 42);
        });
    }

    private static AnimationClip Gallop(float speed, float yaw)
    {
        const float Stance = 1.4f;
        var seconds = 0.56f * MathF.Pow(10 / speed, 0.2f);
        // A planted hoof covers duty times stride, which this division holds to Stance: at speed
        // 10 the stride is 5.6 and the duty 0.25. At speed 5 the division gives about 0.44, so the
        // cap of 0.4 takes over.
        var duty = MathF.Min(0.4f, Stance / (speed * seconds));
        return Bake.Loop(nameof(Gallop), seconds, phase =>
        {
            var pose = HorsePoses.Blank()
                .Move(Barrel, new(0, (0.08f * Wave(phase, 0.8f)) - 0.06f, 0))
                .Turn(Barrel, 5.5f * Wave(phase, 0.55f), 0, -yaw * 0.2f)
                .Turn(Croup, -9 * Wave(phase, 0.8f))
                .Carry(20 + (7 * Wave(phase, 0.48f)), 2 + (3 * Wave(phase, 0.65f)), yaw)
                .Swish(58, phase - 0.4f, 2, flutter: 10)
                .Turn(RightEar, -35)
                .Turn(LeftEar, -35);
            return Step(pose, phase, GallopBeats, duty, speed * seconds, lift: 0.4f, curl: 85);
        });
    }

    private static Pose<HorseBone> Step(
        Pose<HorseBone> pose, float phase, float[] beats, float duty, float stride, float lift, float curl)
    {
        foreach (var (hoof, beat) in HorsePoses.Hooves.Zip(beats))
        {
            var step = Footfall.At(phase - beat, duty);
            // Rises to 1 over the last 30% of the stance and sinks to 0 by 60% of the swing, so
            // the hoof's tilt doesn't jump as it leaves the ground.
            var breakOver = step.IsPlanted ? Maths.SmoothStep(0.7f, 1, step.Progress) : Maths.SmoothStep(0.6f, 0, step.Progress);
            var (home, height, fold) = hoof.IsFore() ? (-0.03f, lift * 1.25f, curl) : (0.07f, lift * 0.85f, curl * 0.6f);
            // Backing makes the stride negative, and then the hoof doesn't roll over its toe.
            var pitch = (stride > 0 ? 27 * breakOver : 0) + (fold * step.Lift(0.38f));
            pose.Hoof(hoof, home + (step.Ahead * stride), height * step.Lift(0.5f), pitch);
        }

        return pose;
    }
}
