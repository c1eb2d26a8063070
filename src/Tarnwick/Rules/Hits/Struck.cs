namespace Tarnwick.Rules.Hits;

/// <summary>An object that a blade, a missile or a blast has reached, and the rules of harm that they all share.</summary>
public readonly struct Struck(SceneObject target)
{
    private const float KillAlertRadius = 30;

    public SceneObject Object => target;

    [NeverStale]
    public IHittable? Hittable { get; } = target.Get<IHittable>();

    [NeverStale]
    public IDamageable? Damageable { get; } = target.GetInParents<IDamageable>();

    public bool IsBodyPart => target.Tag == Tags.BodyPart;

    public bool BelongsTo(Entity? character) => character is not null && target.GetInParents<Entity>() == character;

    /// <summary>An amount as it counts on this part of a body.</summary>
    public float Weigh(float amount) =>
        target.GetInParents<LocationalDamage>()?.CalculateLocationalDamage(target.Get<BodyPart>(), amount) ?? amount;

    /// <summary>Deals a hit. If it is going to kill an NPC, those around <paramref name="source"/> are told first.</summary>
    public void Wound(DamageContext hit, Transform source)
    {
        if (Damageable is not { } victim)
            return;

        if (victim.IsAlive() && victim.GetCurrentHP() - hit.amount <= 0 && victim.IsTarnAI())
        {
            var killer = hit.sender.Live();
            AlertEvent.NewAlertEvent(
                killer is TarnPlayer ? AlertEvents.PlayerKillsNPC : AlertEvents.NPCKillsNPC,
                source,
                new AlertEventData(true, KillAlertRadius, killer as TarnAI, victim.GetEntity() as TarnAI));
        }

        victim.Damage(hit);
    }

    /// <summary>Deals a hit on something that is no part of a body, such as a wall.</summary>
    public void Batter(DamageContext hit, Vector3 point)
    {
        if (Damageable is not { } victim)
            return;

        victim.Damage(hit);
        DrawBlood(point);
        Log.Info($"IsHostile:{victim.IsHostile()}");
    }

    public void DrawBlood(Vector3 point)
    {
        if (Damageable is { } victim && victim.IsHostile() && victim.Bleeds())
            victim.InstantiateBlood(point);
    }

    public void Push(Vector3 direction, float force)
    {
        Hittable?.Hit(direction, force, null);
        Hittable?.GenerateDecal();
    }
}
