namespace Tarnwick.World.Doors;

/// <summary>How hard a lock is. Saves hold the numbers.</summary>
public enum DoorLockLevel
{
    VeryEasy,
    Easy,
    Medium,
    Hard,
    VeryHard,
    Impossible,
}
