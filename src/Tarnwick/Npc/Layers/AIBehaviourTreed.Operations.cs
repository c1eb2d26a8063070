/*
 * Lets a tree pick weapons and spells, measure its target and start talks. Weapon checks and
 * switches share FirstWeapon, which takes the first match in inventory order; spell switches go
 * through SwitchToSpell. To reach the player, SendAIToSpeakToPlayer leaves any action point, sets
 * speed and target, and starts a routine that opens the dialogue once CanAddress allows it. The
 * flag goingToSpeak turns further requests away until that routine ends.
 */
namespace Tarnwick.Npc.Layers;

// What trees ask of this layer by name. The answers are left in fields, which the trees then read.
public abstract partial class AIBehaviourTreed
{
    public bool hasARangedWeapon;
    public bool hasAMeleeWeapon;
    public float distanceFromMainTarget;
    public float currentWeaponReach = TARNSettings.DEFAULT_WEAPON_REACH;

    /// <summary>The NPC is on its way to talk to the player.</summary>
    public bool goingToSpeak;

    private Routine? walkingToPlayer;

    /// <summary>
    /// The flag is only ever raised here: once true, it stays true even if the bow or its
    /// ammunition is gone by the next check.
    /// </summary>
    public void HasRangedWeaponCheck() => hasARangedWeapon |= FirstWeapon(static (npc, bow) => npc.CanShoot(bow)) is not null;

    public void HasMeleeWeaponCheck() => hasAMeleeWeapon |= FirstWeapon(static (_, weapon) => IsMeleeWeapon(weapon)) is not null;

    public void Weapon_SwitchToMelee() => SwitchToFirst(static (_, weapon) => IsMeleeWeapon(weapon));

    /// <summary>
    /// Equipping the ammunition is part of the match, so a bow that cannot be supplied is passed
    /// over for the next one.
    /// </summary>
    public void Weapon_SwitchToRanged() => SwitchToFirst(static (npc, bow) => IsBowOrCrossbow(bow) && npc.EquipAmmoForWeapon(bow));

    public void Weapon_SwitchToDefault() => ChangeWeapon(defaultWeapon.ItemID);

    /// <summary>
    /// The value is a snapshot, so it must be asked for again after a change of weapon.
    /// </summary>
    public void GetWeaponsReach() => currentWeaponReach = equipment.currentWeapon?.Reach ?? TARNSettings.DEFAULT_WEAPON_REACH;

    /// <summary>
    /// Without a target, the last measured distance stays in the field.
    /// </summary>
    public void GetDistanceFromMainTarget()
    {
        if (mainTarget.Exists())
            distanceFromMainTarget = Vector3.Distance(Transform.Position, mainTarget.Position);
        else
            Log.Warning("Called GetDistanceFromMainTarget() but no MainTarget has been set");
    }

    public void SetTarnAIAsTarget(string npcID)
    {
        if (TARNFunctions.FindLoadedAI(npcID).Live() is { } other)
            SetTarget(other.Object);
    }

    /// <summary>
    /// Needs a target set beforehand. The player is addressed only if free to talk; another partner
    /// is joined to this NPC's own current dialogue graph.
    /// </summary>
    public void SpeakToTarget()
    {
        if (!mainTarget.Exists())
            return;

        if (mainTarget.Object.Tag == Tags.Player)
        {
            if (TarnPlayer.Required.CanDialogue())
                TarnPlayer.Required.StartDialogue(this);
        }
        else if (mainTarget.Object.Get<IDialoguable>() is { } partner)
        {
            DialogueLogic([partner, this], GetCurrentDialogueGraph());
        }
    }

    public void SendAIToSpeakToPlayer(bool run)
    {
        if (goingToSpeak)
            return;

        goingToSpeak = true;
        Stop(walkingToPlayer);
        if (isReachingActionPoint || isUsingActionPoint)
        {
            ResetActionPointAgentState();
            StopUsingNPCActionPointImmediate();
        }

        isWalking = !run;
        AdjustCurrentSpeed();
        SetTarget(TarnPlayer.Required.Object);
        walkingToPlayer = Run(WalkToPlayer(TarnPlayer.Required));
    }

    public void StopConversation()
    {
        // The loop runs over a copy, since ending a partner's dialogue may change the list.
        foreach (var partner in entitiesTalkingWith?.ToArray() ?? [])
            partner.ForceToStopDialogue();
    }

    public void Magic_SwitchToHealingSpell() => SwitchToSpell(static spell => spell.tag == SpellTag.RestoreHealth);

    public void Magic_SwitchToDamageSpell() =>
        SwitchToSpell(static spell => spell.tag is SpellTag.DamageProjectile or SpellTag.DamageTouch);

    /// <summary>
    /// An unknown id leaves the spell in use as it was.
    /// </summary>
    public void Magic_SetSpell(string spellID) =>
        spellsKnowledge.spellInUse = SpellsDatabase.GetSpell(spellID) ?? spellsKnowledge.spellInUse;

    public void Magic_AddSpellToKnowledge(string spellID)
    {
        if (SpellsDatabase.GetSpell(spellID) is { } spell)
            spellsKnowledge.Spells.Add(spell);
    }

    private static bool IsBowOrCrossbow(WeaponItem weapon) => weapon.weaponType is WeaponType.Bow or WeaponType.Crossbow;

    private bool CanShoot(WeaponItem weapon)
    {
        if (!IsBowOrCrossbow(weapon))
            return false;
        if (HasAmmoForWeapon(weapon) is not null)
            return true;

        Log.Info($"don't have ammo for {weapon.ItemID}");
        return false;
    }

    private WeaponItem? FirstWeapon(Func<AIBehaviourTreed, WeaponItem, bool> suits)
    {
        foreach (var entry in inventory.Items)
        {
            if (entry.item is WeaponItem weapon && suits(this, weapon))
                return weapon;
        }

        return null;
    }

    // The change marks the switch itself, so that a search that finds nothing leaves no switch pending.
    private void SwitchToFirst(Func<AIBehaviourTreed, WeaponItem, bool> suits)
    {
        if (FirstWeapon(suits) is { } weapon)
            ChangeWeapon(weapon.ItemID);
    }

    /// <summary>
    /// A spell in use that already suits is kept, even if another match comes earlier in the list.
    /// If no known spell suits, the old one stays, so a caller cannot take the switch for granted.
    /// </summary>
    private void SwitchToSpell(Predicate<Spell> suits)
    {
        if (spellsKnowledge.spellInUse is not { } inUse || !suits(inUse))
            spellsKnowledge.spellInUse = spellsKnowledge.Spells.Find(suits) ?? spellsKnowledge.spellInUse;
    }

    /// <summary>
    /// This only waits and does not move the NPC; the walking relies on the target and speed set
    /// before it starts. An NPC that is not loaded at the outset skips the talk and just clears the
    /// flag.
    /// </summary>
    private IEnumerator<Wait> WalkToPlayer(TarnPlayer player)
    {
        if (isLoaded)
        {
            while (!CanAddress(player))
                yield return Wait.FrameEnd;
            player.StartDialogue(this);
        }

        goingToSpeak = false;
    }

    /// <summary>
    /// Both sides must be near and free to talk. While the world is loading, the player need not be
    /// under control.
    /// </summary>
    private bool CanAddress(TarnPlayer player) =>
        Vector3.Distance(Transform.Position, player.Transform.Position) <= TARNSettings.NPC_TO_NPC_CONVERSATION_DISTANCE
        && CanDialogue() && player.CanDialogue() && (WorldManager.Required.isLoading || player.IsControlledByPlayer())
        && !isInOfflineMode && isLoaded;
}
