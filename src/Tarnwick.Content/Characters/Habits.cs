using Tarnwick.Content.Art.Sounds;

namespace Tarnwick.Content.Characters;

/// <summary>The small things that keep a crowd from looking and sounding like one machine.</summary>
public sealed class Habits : Component
{
    private const float LongestIdle = 7;

    public required Animator Animator { get; init; }

    /// <summary>Apart from the voice, so that work never cuts a line short.</summary>
    public required AudioSource Noises { get; init; }

    [AnimationEvent]
    public void Knock(string sound) => Noises.PlayOnce(SoundBank.Named(sound));

    // Nobody breathes in step with a neighbour.
    protected override void OnStart() => Animator.Update(Dice.Range(0, LongestIdle));
}
