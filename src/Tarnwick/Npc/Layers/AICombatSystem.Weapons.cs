namespace Tarnwick.Npc.Layers;

// Which weapon the NPC holds, changing it, and drawing and sheathing it. The clips answer through the events below.
public abstract partial class AICombatSystem
{
    public bool weaponDrawn;
    public bool isSwitchingWeapon;

    /// <summary>The <see cref="WeaponType"/> of the current weapon, as the animator knows it.</summary>
    public int combatType;

    private Routine? weaponChange;

    private WeaponItem? CurrentWeapon => equipment.currentWeapon;

    /// <summary>What is swung: blades, daggers and blunt weapons, not bows, firearms or fists.</summary>
    public static bool IsMeleeWeapon(WeaponItem weapon) => weapon.weaponType is WeaponType.BladeOneHand
        or WeaponType.BladeTwoHands or WeaponType.BluntOneHand or WeaponType.BluntTwoHands or WeaponType.DaggerOneHand;

    /// <summary>A fight starts with the best blade at hand, and a bow only with arrows for it.</summary>
    public void OnEnterInCombatWeaponsCheck()
    {
        if (CurrentWeapon is null && !SwitchToBestMeleeWeapon())
            SwitchToDefaultWeapon();

        var isBowWithoutArrows = CurrentWeapon?.weaponType == WeaponType.Bow
            && (equipment.currentAmmo is null || !equipment.currentAmmoObject.Exists());
        if (isBowWithoutArrows && !EquipAmmoForCurrentWeapon() && !SwitchToBestMeleeWeapon())
            SwitchToDefaultWeapon();
    }

    /// <summary>Of equal blades, the first listed wins.</summary>
    public bool SwitchToBestMeleeWeapon()
    {
        ItemInInventory? best = null;
        var bestDamage = -1f;
        foreach (var entry in inventory.Items)
        {
            if (entry.item is WeaponItem weapon && IsMeleeWeapon(weapon) && weapon.Damage > bestDamage)
                (best, bestDamage) = (entry, weapon.Damage);
        }

        if (best is null)
            return false;

        equipment.Equip(best);
        OnEquipmentChangesHands();
        OnEquipmentChangesAmmo();
        return true;
    }

    /// <summary>Takes up the fists, or whatever the NPC fights with when it has nothing else, without equipping it.</summary>
    public void SwitchToDefaultWeapon()
    {
        equipment.currentWeapon = defaultWeapon;
        currentWeaponOnHand = defaultWeaponOnHand;
    }

    public bool SwitchToBestRangedWeapon() => false;

    public bool SwitchToBestAmmo() => false;

    public bool EquipShieldIfHeCan() => false;

    public bool EquipAmmoForCurrentWeapon() => CurrentWeapon is { } weapon && EquipAmmoForWeapon(weapon);

    public void ChangeWeapon(string weaponID) => ChangeWeapon(inventory.GetItem(weaponID));

    public void ChangeWeapon(WeaponItem weaponToEquip) => ChangeWeapon(inventory.GetItem(weaponToEquip));

    public void DrawWeapon()
    {
        ShowCombatType();
        m_Anim.SetTrigger("Draw");
        m_Anim.SetBool("isDrawn", true);
        wantsToAttack = false;
        isDrawingWeapon = weaponDrawn = true;
    }

    public void UndrawWeapon()
    {
        if (!weaponDrawn || !isAlive)
            return;

        ShowCombatType();
        weaponDrawn = false;
        m_Anim.SetBool("isDrawn", false);
        m_Anim.SetTrigger("Undraw");
        wantsToAttack = false;
    }

    [AnimationEvent]
    public void DrawWeaponAnimationEvent() => ShowWeaponInHand(true);

    [AnimationEvent]
    public void DrawWeaponEvent()
    {
        isInCombat = true;
        m_Anim.SetBool("InCombat", true);
        FullComboChainReset();
        isSwitchingWeapon = isDrawingWeapon = false;
    }

    [AnimationEvent]
    public void UndrawWeaponAnimationEvent() => ShowWeaponInHand(false);

    [AnimationEvent]
    public void UndrawWeaponEvent()
    {
        isInCombat = false;
        m_Anim.SetBool("InCombat", false);
        FullComboChainReset();
    }

    /// <summary>A change for an item that is not carried starts nothing, and so leaves nothing half done.</summary>
    private void ChangeWeapon(ItemInInventory? entry)
    {
        isSwitchingWeapon = entry is not null;
        if (entry is not null)
            Restart(ref weaponChange, ChangeWeaponTask(entry));
    }

    // A draw that is still running is sheathed too, and the new weapon comes out only if the fight is still on.
    private IEnumerator<Wait> ChangeWeaponTask(ItemInInventory entry)
    {
        hasToBlock = false;
        if (isInCombat || isDrawingWeapon)
        {
            while (!canAttack || isDrawingWeapon)
                yield return Wait.FrameEnd;
            UndrawWeapon();
        }

        while (isInCombat || isDrawingWeapon)
            yield return Wait.FrameEnd;

        equipment.Equip(entry);
        OnEquipmentChangesHands();
        OnEquipmentChangesAmmo();
        if (m_isInCombat)
            DrawWeapon();
        else
            isSwitchingWeapon = false;
        yield return Wait.Frame;
    }

    private void ShowCombatType()
    {
        combatType = (int)(CurrentWeapon?.weaponType ?? WeaponType.None);
        m_Anim.SetInt("CombatType", combatType);
    }

    private void ShowWeaponInHand(bool inHand)
    {
        equipment.currentWeaponOnHip.Live()?.SetActive(!inHand);
        currentWeaponOnHand.Live()?.Object.SetActive(inHand);
    }
}
