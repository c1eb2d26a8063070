using Tarnwick.Content.Art.Clips;

namespace Tarnwick.Content.Characters;

/// <summary>The controller of every person but the player.</summary>
public static class NpcClips
{
    private static readonly RecipeBook<Pace, AnimatorController> Controllers = new(pace => new("Npc", it => Compose(it, pace)));

    private static AnimationClip OpenDoor => Recipe.Once(ref field, () => Bake.Once(nameof(OpenDoor), 1, ActivityPoses.OpeningDoor));

    /// <summary>Strides are baked for each pace, so characters should share a few.</summary>
    public static AnimatorController For(Character character) =>
        Controllers[new Pace(character.Attributes.walkSpeed, character.Attributes.runSpeed)];

    private static void Compose(AnimatorController controller, Pace pace)
    {
        var body = Locomotion.AddTo(controller, pace);
        body.State(OpenDoor).Then(Locomotion.BaseState);
        foreach (var activity in Activity.All)
            activity.AddStatesTo(body);
        NpcCombatClips.AddTo(controller, body);
    }
}
