namespace Tarnwick.Rules.Hits;

/// <summary>Anything that has health.</summary>
public interface IDamageable : ISceneMember
{
    void Damage(DamageContext damageContext);

    /// <summary>Takes a hit that landed on the guard.</summary>
    void DamageBlocked(DamageContext damageContext);

    /// <summary>Does nothing for anything: blood is drawn where a hit lands, by <see cref="InstantiateBlood"/>.</summary>
    void GenerateBlood() { }

    void Die();

    bool IsHostile();

    bool IsHostileAgainstPC();

    bool ShouldDisplayHealthIfHostile();

    bool IsAlive();

    bool IsUnconscious();

    float GetMaxHP();

    float GetCurrentHP();

    string GetEntityName();

    string GetEntityID();

    /// <summary>None for a thing that is no character, such as a wall.</summary>
    Entity? GetEntity();

    bool Bleeds();

    void InstantiateBlood(Vector3 position);

    bool IsTarnAI();
}
