namespace Tarnwick.Content.Art.Clips.FirstPerson;

/// <summary>The events that many first-person clips have.</summary>
internal static class ArmsEvents
{
    public static ClipEvent Sound(float seconds, string name) => new(seconds, nameof(PCFPSArms.PlaySoundFromDatabase), name);

    /// <summary>Without it the player acts once and never again.</summary>
    public static ClipEvent Ready(float seconds) => new(seconds, nameof(PCFPSArms.ResetAttackStateEvent));
}
