namespace Tarnwick.Npc.Movement;

/// <summary>How an NPC moves with regard to the next corner of its path. Saves hold the numbers.</summary>
public enum SteeringBehaviours
{
    Seek,
    Arrive,
    Flee,
    FleeAtDistance,
    RigtSideways,
    LeftSideways,
}
