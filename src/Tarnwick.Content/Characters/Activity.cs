/*
 * Holds the table of things that people do at action points and bakes the clips for each. An entry
 * has one pose function, so the lead-in can end, and the lead-out start, on the loop's first pose
 * without a jump. NpcClips.Compose has every entry add its three states to the body's layer, and
 * Named finds an entry by its name. The lead-in and the lead-out each carry an event for TarnAI at
 * their halfway point.
 */
using Tarnwick.Content.Art.Clips;
using Tarnwick.Content.Art.Items;
using Tarnwick.Content.Art.People;

namespace Tarnwick.Content.Characters;

/// <summary>What someone does at an action point: a clip that leads into a loop, the loop, and a clip that leads out.</summary>
public sealed class Activity(string name, float seconds, Func<float, Pose<HumanBone>> poseAt)
{
    private const float ChangeSeconds = 1.1f;

    /// <summary>On a horse, which is got on and off by this activity's clips.</summary>
    public const string RideName = "Ride";

    public static IReadOnlyList<Activity> All { get; } =
    [
        new("Sit", 9, ActivityPoses.Sitting) { Reach = -ActivityPoses.SeatDepth },
        new("Drink", 8, ActivityPoses.Drinking)
            { Reach = -ActivityPoses.SeatDepth, Type = TypeActionPoint.Eat, Tool = Held(HandTools.Mug) },
        new("Wounded", 5, ActivityPoses.Wounded),
        new("Watch", 11, ActivityPoses.Watching),
        new("Tend", 10, ActivityPoses.Tending),
        new("Hammer", 1.3f, ActivityPoses.Hammering) { Reach = 1.2f, Tool = Held(HandTools.Hammer), Sound = "Metal" },
        new("Chop", 2.2f, ActivityPoses.Chopping) { Reach = 1.6f, Tool = Held(HandTools.Axe), Sound = "Wood" },
        new("Hoe", 2, ActivityPoses.Hoeing) { Tool = Held(HandTools.Hoe) },
        new("Sweep", 1.6f, ActivityPoses.Sweeping) { Tool = Held(HandTools.Broom) },
        new("Fish", 8, ActivityPoses.Fishing) { Tool = Held(HandTools.Rod) },
        new(RideName, 6, ActivityPoses.Riding) { Type = TypeActionPoint.Mount },
    ];

    public string Name => name;

    public TypeActionPoint Type { get; private init; }

    /// <summary>How far ahead of the feet the seat or the workpiece is.</summary>
    public float Reach { get; private init; }

    public Template? Tool { get; private init; }

    public AnimationClip Begin => Recipe.Once(ref field, () =>
        Change($"{name} begin", HumanClips.Standing(), poseAt(0), nameof(TarnAI.DynamicObjectStartAnimationEvent)));

    public AnimationClip End => Recipe.Once(ref field, () =>
        Change($"{name} end", poseAt(0), HumanClips.Standing(), nameof(TarnAI.DynamicObjectEndAnimationEvent)));

    /// <summary>What each blow of the tool sounds like.</summary>
    private string? Sound { get; init; }

    /// <summary>
    /// The knock falls at the share ActivityPoses.Blow of the loop, so it keeps its place in the
    /// movement whatever the length. Without a sound there is no event. The clip carries the
    /// activity's bare name, which the lead-in's state goes on to.
    /// </summary>
    private AnimationClip Loop => Recipe.Once(ref field, () => Bake.Loop(
        name, seconds, poseAt, Sound is null ? [] : [new ClipEvent(seconds * ActivityPoses.Blow, nameof(Habits.Knock), Sound)]));

    /// <summary>
    /// Throws if no entry has exactly this name.
    /// </summary>
    public static Activity Named(string name) => All.First(activity => activity.Name == name);

    public void AddStatesTo(AnimatorLayer layer)
    {
        layer.State(Begin).Then(name);
        // The loop gets no way out here, so whoever plays it has to move on to the end state.
        layer.State(Loop);
        layer.State(End).Then(Locomotion.BaseState);
    }

    private static Template Held(Func<Model> make)
    {
        // The model is made when a tool is first built, and is then shared by the copies.
        var model = new Lazy<Model>(make);
        return new Template("Tool", root => root.Add(new MeshRenderer(model.Value)));
    }

    private static AnimationClip Change(string name, Pose<HumanBone> from, Pose<HumanBone> to, string halfway) =>
        Bake.Keys(name, [(0, from), (ChangeSeconds, to)], new ClipEvent(ChangeSeconds / 2, halfway));
}
