/*
 * Names the role of a reference that AIGUIDReferences accepts without keeping it.
 */
namespace Tarnwick.Npc;

public enum AIGUIDReferenceType
{
    MainTarget,
    CurrentPath,
    DoorToReachTarget,
    ActionPoint,
}
