/*
 * Shows or hides a persistent NPC as the player comes and goes. PRefCycle repeats PRefCycleOnce,
 * which measures the distance and calls the online or offline switch only when the state must
 * change.
 */
namespace Tarnwick.Npc.Layers;

// A persistent NPC has no cell to take it offline, so it comes and goes by the player's whereabouts.
public abstract partial class AIBehaviourTreed
{
    public float pPlayerDist = 99999.9f;

    /// <summary>
    /// Outdoors the worldspace alone decides; indoors the cell must match too.
    /// </summary>
    private bool IsInThePlayersPlace =>
        WorldManager.instance is { currentWorldspace: { } space } world
        && space.worldSpaceID == inPersistentWorldspaceID
        && (space.IsExterior
            || inPersistentCellID == space.worldSpaceID
            || inPersistentCellID == world.currentCenterCell?.ID);

    public void EGoOnline() => onlineComponents.OnGoingOnline();

    public void EGoOffline() => onlineComponents.OnGoingOffline();

    public IEnumerator<Wait> PRefCycle()
    {
        while (true)
        {
            if (isLoaded)
                PRefCycleOnce();
            yield return isLoaded ? Wait.Seconds(persistentLifePulse) : Wait.Frame;
        }
    }

    public void PRefCycleOnce()
    {
        var player = IsInThePlayersPlace ? TarnPlayer.instance : null;
        if (player.Exists())
            pPlayerDist = Transform.Position.DistanceTo(player.Transform.Position);

        // Between the two limits the NPC keeps its state, which stops it flickering at the edge. A
        // player who is elsewhere hides it whatever the last distance.
        if (isInOfflineMode && player.Exists() && pPlayerDist < TARNSettings.PREF_SHOW_DISTANCE)
            EGoOnline();
        else if (!isInOfflineMode && (!player.Exists() || pPlayerDist > TARNSettings.PREF_HIDE_DISTANCE))
            EGoOffline();
    }
}
