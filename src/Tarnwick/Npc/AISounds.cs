namespace Tarnwick.Npc;

/// <summary>The cries of an NPC.</summary>
public sealed class AISounds : Component
{
    public AudioClip?[] takeDamageSounds = [];

    /// <summary>The first of them is never played.</summary>
    public AudioClip?[] deathSounds = [];
}
