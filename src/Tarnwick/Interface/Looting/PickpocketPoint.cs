namespace Tarnwick.Interface.Looting;

/// <summary>A living NPC's pockets, which are offered to a player who crouches behind him.</summary>
public sealed class PickpocketPoint : Component, IUsable
{
    public required TarnAI npc;

    public bool CanUse => npc.Live() is { isAlive: true, isInCombat: false }
        && TarnPlayer.instance is { iscrouching: true, isInConversation: false } player
        && Vector3.Dot(npc.Transform.Position - player.Transform.Position, npc.Transform.Forward) > 0;

    public Vector3 GetPoint => Transform.Position;

    public void Use()
    {
        if (CanUse)
            TarnPlayer.instance?.OpenLootPoint(npc);
    }
}
