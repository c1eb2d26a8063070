namespace Tarnwick.Npc.Errands;

/// <summary>One point of an <see cref="AICustomPath"/>.</summary>
public sealed class AIPathPoint : Component
{
    public bool wait;
    public float waitTime = 2;

    /// <summary>While it waits, the walker takes on the rotation of <see cref="DirectionToFace"/>.</summary>
    public bool faceDirection;

    public Transform? DirectionToFace;
}
