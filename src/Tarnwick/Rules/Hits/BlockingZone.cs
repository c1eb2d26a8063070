namespace Tarnwick.Rules.Hits;

/// <summary>The space that a raised guard covers. Its object is active only while the guard is up.</summary>
public sealed class BlockingZone : Component, IHittable
{
    public bool isPlayer;

    /// <summary>The NPC whose guard it is.</summary>
    public IDamageable? aiCombat;

    public void Hit(Vector3 hitDir, float forceAmount, DamageContext? damageContext)
    {
        if (damageContext is not null)
            (isPlayer ? TarnPlayer.instance : aiCombat.Live())?.DamageBlocked(damageContext);
    }

    protected override void OnStart() => Object.SetLayerOfAll(TARNLayers.IgnorePlayer);
}
