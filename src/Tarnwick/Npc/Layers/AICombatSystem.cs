namespace Tarnwick.Npc.Layers;

/// <summary>The layer of an NPC that fights.</summary>
public abstract partial class AICombatSystem : AIPerception
{
    public required WeaponItem defaultWeapon;
    public WeaponOnHand? defaultWeaponOnHand;
    public required SpellsKnowledge spellsKnowledge;
    public float targetDistance2D = 99999.9f;
    public bool weaponDrawn;
    public bool canAttack = true;
    public bool hasToBlock;
    public bool isSwitchingWeapon;
    public bool m_isInCombat;
    public bool pdtCounting;
    public float pdtCurTimer;
    public int pdtCurCount;

    public void Get2DTargetDistance() => targetDistance2D =
        mainTarget.Exists() ? TARNTransform.HorizontalDistance(Transform.Position, mainTarget.Position) : 999999.9f;

    public void EnterInCombatAgainst(Entity entity) { }

    public virtual void OnEnterInCombat() { }

    public virtual void LeaveCombat() { }

    public void DrawWeapon() { }

    public void DrawWeaponAnimationEvent() { }

    public void ChangeWeapon(string weaponID) { }

    public bool HasAmmoForWeapon(WeaponItem weapon) => false;

    public bool EquipAmmoForWeapon(WeaponItem weapon) => false;

    public void MeleeAttack() { }

    public void SetBlocking(bool startBlocking) => hasToBlock = startBlocking;

    public void RangedLoadAndAim() { }

    public void KeepFiringAtTarget() { }

    public void CastSpell() { }

    public void ThrowGrenade() { }

    public void CheckIfHasToCover() { }
}
