namespace Tarnwick.Npc.Perception;

/// <summary>An action point that an NPC saw in its last scan, and how far away it was.</summary>
public sealed class VisibleNPCActionPoint(NPCActionPoint actionPoint, float distance)
{
    public readonly NPCActionPoint actionPoint = actionPoint;
    public readonly float distance = distance;

    public VisibleNPCActionPoint(SceneObject point, float distance)
        : this(point.Require<NPCActionPoint>(), distance) { }

    public static int SortByDistance(VisibleNPCActionPoint a, VisibleNPCActionPoint b) => a.distance.CompareTo(b.distance);
}
