namespace Tarnwick.Npc.Perception;

/// <summary>Something that an NPC saw in its last scan, and how far away it was.</summary>
public sealed class VisibleTarget(Transform tr, float distance)
{
    public readonly Transform tr = tr;
    public readonly float distance = distance;

    public static int SortByDistance(VisibleTarget a, VisibleTarget b) => a.distance.CompareTo(b.distance);
}
