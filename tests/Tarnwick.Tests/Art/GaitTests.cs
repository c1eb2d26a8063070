/*
 * Plays the walking clips of people and horses while moving the figure at the speed that the clip
 * is meant for, and checks that feet on the ground stay where they are. Each test sets up a
 * skeleton and an animator, then hands one foot and a velocity to ExpectPlanted, which samples the
 * path of the foot in the world and measures its slip.
 */
using Tarnwick.Content.Art.Clips;
using Tarnwick.Content.Art.Horses;
using Tarnwick.Content.Art.People;

namespace Tarnwick.Tests.Art;

public sealed class GaitTests : EngineTest
{
    private readonly SceneObject figure;

    public GaitTests() => figure = SceneObject.Create("Figure");

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(0.5f, 0, false)]
    [InlineData(1, 0, false)]
    [InlineData(0.5f, 180, false)]
    [InlineData(0.5f, 90, false)]
    [InlineData(1, -90, false)]
    [InlineData(0.5f, -135, false)]
    [InlineData(0.5f, 0, true)]
    public void A_planted_foot_does_not_slide(float effort, float heading, bool isCrouched)
    {
        var toes = HumanSkeleton.Build(figure)[(int)HumanBone.LeftToes];
        var animator = figure.Add(new Animator { Controller = Locomotion.Controller });
        // The heading is split into the two inputs of the animator: 180 degrees at effort 0.5
        // gives a Speed of -0.5 and no Sideways.
        var direction = Quaternion.FromYaw(heading) * Vector3.Forward;
        animator.SetFloat("Speed", direction.Z * effort);
        animator.SetFloat("Sideways", direction.X * effort);
        animator.SetBool("isCrouched", isCrouched);

        ExpectPlanted(
            direction * SpeedAt(effort, Locomotion.UsualPace), toes, Vector3.Zero, HumanSkeleton.PositionOf(HumanBone.LeftToes).Y);
    }

    [Theory]
    [InlineData(0.5f, HorseBone.LeftForeHoof)]
    [InlineData(0.5f, HorseBone.RightHindHoof)]
    [InlineData(1, HorseBone.RightForeHoof)]
    [InlineData(1, HorseBone.LeftHindHoof)]
    public void A_planted_hoof_does_not_slide(float effort, HorseBone hoof)
    {
        var bones = HorseSkeleton.Skeleton.Build(figure);
        figure.Add(new Animator { Controller = HorseClips.Controller }).SetFloat("Speed", effort);
        ExpectPlanted(Vector3.Forward * SpeedAt(effort, HorseClips.UsualPace), bones[(int)hoof], HorseSkeleton.ToToe, 0);
    }

    /// <summary>
    /// Effort 0.5 is a full walk, 0.25 half of one, and 1 the run; nothing between walk and run is
    /// tested.
    /// </summary>
    private static float SpeedAt(float effort, Pace pace) => effort < 1 ? pace.Walk * effort * 2 : pace.Run;

    /// <summary>
    /// A point of a foot is on the ground for a fair part of the time, never under it, and meanwhile all but still.
    /// </summary>
    private void ExpectPlanted(Vector3 velocity, Transform foot, Vector3 point, float restHeight)
    {
        const int Samples = 300;
        Seconds(1);
        var path = new Vector3[Samples];
        for (var i = 0; i < Samples; i++)
        {
            // The figure is carried along by hand, so a foot stays put only if the clip moves it
            // back just as fast.
            figure.Transform.Position += velocity * GameHost.FixedFrame;
            Frames();
            path[i] = foot.PointToWorld(point) - (Vector3.Up * restHeight);
        }

        // A step counts as planted if the foot is near the ground at both its ends; its level
        // length over the frame time is the speed of the slip.
        var slides = path.Zip(path.Skip(1))
            .Where(step => MathF.Max(step.First.Y, step.Second.Y) < 0.004f)
            .Select(step => (step.Second - step.First).Flat.Length() / GameHost.FixedFrame)
            .ToArray();
        Assert.InRange(path.Min(place => place.Y), -0.015f, 0.004f);
        // At least 50 of the 300 steps must be planted, which also keeps the average below from
        // being taken of nothing.
        Assert.InRange(slides.Length, Samples / 6, Samples);
        // The slip allowed grows with the pace: at a speed of 2 it is 0.005 + 0.06 = 0.065.
        Assert.InRange(slides.Average(), 0, 0.005f + (velocity.Length() * 0.03f));
    }
}
