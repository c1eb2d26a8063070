/*
 * Keeps one door's lock, opening and animation progress.
 */
namespace Tarnwick.Save.Records;

/// <summary>The state of a door, and how far it has swung.</summary>
public sealed class DoorSaveData
{
    public string doorID = "";
    public bool isLocked;
    public bool isOpened;
    public int doorLockLevel;
    public string currentAnimation = "";
    public float currentAnimationTime;

    /// <summary>
    /// Lets the serializer create the record and then fill its fields; it could not choose between
    /// the other two constructors.
    /// </summary>
    public DoorSaveData() { }

    /// <summary>
    /// Leaves the door closed, with no animation and a time of zero.
    /// </summary>
    public DoorSaveData(string doorID, bool isLocked, int doorLockLevel = 0) =>
        (this.doorID, this.isLocked, this.doorLockLevel) = (doorID, isLocked, doorLockLevel);

    public DoorSaveData(string doorID, bool isLocked, bool isOpened, int doorLockLevel, string animation, float animationTime)
        : this(doorID, isLocked, doorLockLevel) =>
        (this.isOpened, currentAnimation, currentAnimationTime) = (isOpened, animation, animationTime);
}
