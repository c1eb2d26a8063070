namespace Tarnwick.Rules.Hits;

/// <summary>Whoever swings a weapon, as the weapon knows him.</summary>
public interface IMeleeAttacker : ISceneMember
{
    /// <summary>The swing has met a raised guard, and has stopped.</summary>
    void OnAttackIsBlocked();
}
