/*
 * Places figures in a film scene and gives each a clip to play, or has them walk. Actor builds the
 * object, the figure and its animator; Walker and Escort build on it and add Stroll, which moves
 * the object forward while the walk plays. Speak adds Mouthing, which moves the mouth for as long
 * as it runs.
 */
using Tarnwick.Content.Art.Clips;
using Tarnwick.Content.Art.People;

namespace Tarnwick.Content.Films;

/// <summary>Puts actors on a set, each with one thing to do for the length of the take.</summary>
internal static class Acting
{
    /// <summary>
    /// The nod and the turn make three and two whole waves per loop, so both are back at their
    /// start when it repeats.
    /// </summary>
    public static AnimationClip Reading => Recipe.Once(ref field, () => Bake.Idle(nameof(Reading), 4, phase => HumanClips.Standing(phase)
        .Hand(Side.Right, new(0.2f, 1.72f, 0.42f), new(1, -1, -0.3f))
        .Hand(Side.Left, new(-0.2f, 1.72f, 0.42f), new(-1, -1, -0.3f))
        .Face(9 + (3 * MathF.Sin(phase * 3 * MathF.Tau)), 7 * MathF.Sin(phase * 2 * MathF.Tau))));

    public static AnimationClip Halting => Recipe.Once(ref field, () => Bake.Keys(nameof(Halting),
    [
        (0, HumanClips.Standing()),
        (0.6f, HumanClips.Standing()),
        (1.1f, HumanClips.Standing(0.2f).Hand(Side.Right, new(0.32f, 2.15f, 0.55f), new(0.6f, -1, 0))),
        (3, HumanClips.Standing(0.5f).Hand(Side.Right, new(0.32f, 2.1f, 0.58f), new(0.6f, -1, 0))),
    ]));

    public static AnimationClip LookingRound => Recipe.Once(ref field, () => Bake.Keys(nameof(LookingRound),
    [
        (0, HumanClips.Standing().Bend(8).Face(22)),
        (0.9f, HumanClips.Standing(0.1f).Bend(8).Face(22)),
        (2, HumanClips.Standing(0.3f).Face(-6, 10)),
        (3.2f, HumanClips.Standing(0.5f).Bend(0, -14).Face(-8, -42)),
        (5, HumanClips.Standing(0.8f).Bend(0, -16).Face(-4, -46)),
    ]));

    extension(SceneObject set)
    {
        // Without a clip the actor gets the shared locomotion controller, which a walker needs, as
        // Stroll plays its base state. Walker finds this object again as the parent of the
        // figure's first bone, and Stroll requires the animator on it.
        public Figure Actor(Looks looks, Vector3 position, float yaw, AnimationClip? clip = null)
        {
            var actor = set.AddChild("Actor", position);
            actor.IsStatic = false;
            actor.Transform.LocalAngles = new Vector3(0, yaw, 0);
            var figure = Figure.Build(actor, looks);
            actor.Add(new Animator { Controller = clip is null ? Locomotion.Controller : new(clip.Name, moves => moves.Layer().State(clip)) });
            return figure;
        }

        /// <summary>An actor who walks straight ahead.</summary>
        public void Walker(Looks looks, Vector3 position, float yaw) => set.Actor(looks, position, yaw).Bones[0].Object.Parent!.Add<Stroll>();

        /// <summary>The convict between two guards.</summary>
        public void Escort(Looks prisoner, Vector3 position, float yaw)
        {
            set.Walker(prisoner, position, yaw);
            // The offsets are turned by the yaw, so the guards keep behind the prisoner on either
            // side whichever way the group faces.
            set.Walker(FilmCast.Guard, position + (Quaternion.FromYaw(yaw) * new Vector3(-1.1f, 0, -1)), yaw);
            set.Walker(FilmCast.Guard with { Beard = BeardStyle.Full }, position + (Quaternion.FromYaw(yaw) * new Vector3(1.1f, 0, -1.3f)), yaw);
        }
    }

    public static void Speak(this Figure figure) => figure.Head.Object.Add(new Mouthing(figure));

    private sealed class Stroll : Component
    {
        protected override void OnStart()
        {
            var animator = Require<Animator>();
            animator.SetFloat("Speed", 0.5f);
            // Sets neighbours out of step: siblings 0, 1, 2 and 3 start at 0, 0.37, 0.74 and 0.11
            // of the cycle.
            animator.Play(Locomotion.BaseState, normalizedTime: Maths.Repeat(Object.SiblingIndex * 0.37f, 1));
        }

        protected override void OnFrame() => Transform.Position += Transform.Forward * (Locomotion.UsualPace.Walk * Time.Delta);
    }

    private sealed class Mouthing(Figure figure) : Component
    {
        private const int OpenMouth = 24;

        /// <summary>
        /// Noise up to 0.3 leaves the mouth shut, which makes the pauses; 0.7 opens it to 60. The
        /// seed and the clock are shared, so two speakers would move their mouths together.
        /// </summary>
        protected override void OnFrame() =>
            figure.SetFaceShape(OpenMouth, 150 * Maths.Clamp01(new Noise(3).At(new Vector2(Time.Now * 11, 0)) - 0.3f));
    }
}
