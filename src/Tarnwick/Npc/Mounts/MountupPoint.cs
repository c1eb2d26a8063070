namespace Tarnwick.Npc.Mounts;

/// <summary>The place beside a mount from which a rider gets on it.</summary>
public sealed class MountupPoint : NPCActionPoint
{
    public required MountAI mount;
}
