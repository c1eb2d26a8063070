namespace Tarnwick.Npc;

/// <summary>
/// A character that is not the player: the last layer of the chain, and the one that is put on the object. Each layer
/// under it owns one concern and calls the one before it first.
/// </summary>
public partial class TarnAI : AIBehaviourTreed
{
    private const string PlayerFactionID = "PlayerFaction";

    public Race? race;

    /// <summary>A cell made it from its template, rather than holding it from the start.</summary>
    public bool hasBeenInstantiated;

    public override bool CanUse =>
        TarnPlayer.instance is not { isInConversation: true } && !isInCombat && !isStun && !IsHostilePlayer();

    public bool IsHostilePlayer()
    {
        foreach (var faction in belongsToFactions)
        {
            if (faction.hostileFactions.Exists(static relation => relation.faction?.ID == PlayerFactionID))
                return true;
        }

        return false;
    }

    /// <summary>Starts the NPC now, for a cell that needs it ready. The engine starts it as well, before or after.</summary>
    public void DelayedStart()
    {
        OnStart();
        var body = Get<CapsuleCollider>() ?? (Collider?)Get<BoxCollider>();
        foreach (var part in Object.GetAllInChildren<Collider>(includeInactive: true))
            PhysicsRules.Ignore(body, part);
        defaultInteractZonePos = interactableCollider.Transform.LocalPosition;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (followTargetOutsideOfCell)
            FollowTargetOutsideOfCell();
        if (!isAlive && agent.Enabled)
            agent.Enabled = false;
        KeepWithMount();
    }
}
