namespace Tarnwick.Npc;

/// <summary>An animal or a monster: it has no pockets, and its weapon is always at hand.</summary>
public sealed class CreatureAI : TarnAI
{
    public SceneObject[] toDisableOnDeath = [];

    public override void OnEnterInCombat()
    {
        base.OnEnterInCombat();
        DrawWeaponAnimationEvent();
        canAttack = true;
    }

    public override void Die()
    {
        base.Die();
        foreach (var part in toDisableOnDeath)
            part.Live()?.SetActive(false);
    }

    protected override void OnStart()
    {
        base.OnStart();
        canBePickPocketed = false;
    }
}
