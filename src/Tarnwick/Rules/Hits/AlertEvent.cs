/*
 * Spreads its news once, at creation: NewAlertEvent places an object, and DoAlert probes the
 * sphere around it and hands the NPCs found there to Tell, which picks the reaction from
 * thisEvent. Kill alerts start a fight only for faction mates who can see the killer, while
 * grenade alerts drive NPCs out of cover.
 */
namespace Tarnwick.Rules.Hits;

/// <summary>Tells the NPCs nearby of a kill or a grenade. It stays for a second, as something to run away from.</summary>
public sealed class AlertEvent : Component
{
    private const float Lifetime = 1;

    public AlertEvents thisEvent;
    public float propagationRadius = 10;
    public AlertEventData data;

    public static SceneObject NewAlertEvent(AlertEvents kind, Transform at, AlertEventData data)
    {
        var alert = SceneObject.Create("AlertEvent");
        // The position and the kind must be set before DoAlert, which probes at once.
        alert.Transform.Position = at.Position;
        alert.Add(new AlertEvent { thisEvent = kind }).DoAlert(data);
        return alert;
    }

    public void DoAlert(AlertEventData data)
    {
        this.data = data;
        if (data.overrideRadius)
            propagationRadius = data.radius;

        var inRange = new List<Collider>();
        Probe.Overlap(Transform.Position, propagationRadius, inRange);
        foreach (var collider in inRange)
        {
            if (collider.Object.Tag == Tags.AI && collider.Get<TarnAI>() is { } npc)
                Tell(npc);
        }

        Object.Destroy(Lifetime);
    }

    /// <summary>
    /// A player's kill that the NPC does not mourn falls to the last branch, where the same test
    /// fails again, so nothing happens.
    /// </summary>
    private void Tell(TarnAI npc)
    {
        if (thisEvent == AlertEvents.GrenadeIncoming)
            GrenadeIncoming(npc);
        else if (thisEvent == AlertEvents.PlayerKillsNPC && Mourns(npc))
            PlayerKillsNPCEvent(npc);
        else if (Mourns(npc))
            NPCKillsNPCEvent(npc);
    }

    /// <summary>
    /// False without a live victim, so a kill alert then stirs nobody.
    /// </summary>
    private bool Mourns(TarnAI npc) =>
        data.killedNPC.Live() is { } victim && Faction.AreInSameFactions(victim.belongsToFactions, npc.belongsToFactions);

    private static void PlayerKillsNPCEvent(TarnAI witness)
    {
        if (TarnPlayer.instance is { } player && TARNFunctions.CheckAICanSeePlayer(witness))
            witness.EnterInCombatAgainst(player);
    }

    private void NPCKillsNPCEvent(TarnAI witness)
    {
        if (data.killerNPC.Live() is { } killer && witness.visibleAI.Contains(killer))
            witness.EnterInCombatAgainst(killer);
    }

    private void GrenadeIncoming(TarnAI npc)
    {
        if (npc.isInCover)
            npc.LeaveCurrentCover();
        // The alert's own object stands for the explosive until its lifetime ends.
        npc.nearbyExplosiveObj = Object;
    }
}
