namespace Tarnwick.Npc.Layers;

/// <summary>
/// The layer of an NPC that fights. It finds enemies, orders them by aggro and keeps the first as its target; the combat
/// tree decides what to do about it. <see cref="AIStatus.isInCombat"/> is "weapon out", <see cref="m_isInCombat"/> is
/// "fighting".
/// </summary>
public abstract partial class AICombatSystem : AIPerception
{
    private const float NoTargetDistance = 999999.9f;

    public AnimatorController? defaultAnimatorController;
    public required WeaponItem defaultWeapon;
    public WeaponOnHand? defaultWeaponOnHand;
    public required SpellsKnowledge spellsKnowledge;

    /// <summary>The guard in front of the NPC, active only while a block is up.</summary>
    public SceneObject? blockingArea;

    public AudioSource? combatAudioSource;
    public float targetDistance2D = 99999.9f;
    public bool helpsMembersOfSameFactions = true;
    public bool wasWalkingBeforeEnteringCombat = true;
    public EntityAttributes? mainTargetAttributes;
    public bool firearmGoesInCover = true;
    public float healthBeforeGoingToCover;

    /// <summary>The player may strike a few times within a window before the NPC fights back.</summary>
    public bool pdtEnabled;

    public float pdtTimeslice = 120;
    public int pdtHitsBeforeAggro = 2;
    public bool pdtCounting;
    public float pdtCurTimer;
    public int pdtCurCount;
    public bool m_isInCombat;

    /// <summary>The enter-combat routine has already asked the NPC to leave its action point.</summary>
    public bool doonce;

    /// <summary>The first pulse of a life comes at once; after it, one a second.</summary>
    public float curCombatPulse = 999999;

    public float CurrentHealth => attributes.CurHealth;

    public int YNewProperty { get; set; }

    public static int SortByAggro(VisibleEnemy a, VisibleEnemy b) => AggroSettings.SortByAggro(a.m_aggro, b.m_aggro);

    public static float Calculate2DTargetDistance(Vector3 a, Vector3 b) => TARNTransform.HorizontalDistance(a, b);

    public void Get2DTargetDistance() => targetDistance2D =
        mainTarget.Exists() ? Calculate2DTargetDistance(Transform.Position, mainTarget.Position) : NoTargetDistance;

    public bool IsFightingEntity(Entity entity) => IndexOfEnemy(entity) >= 0;

    /// <summary>Every hit, alarm, theft or order that makes the NPC fight comes through here.</summary>
    public void EnterInCombatAgainst(Entity entity)
    {
        if (m_isInCombat || !isAlive)
            return;

        wasWalkingBeforeEnteringCombat = isWalking;
        OnEnterInCombatWeaponsCheck();
        enterInCombatCalled = true;
        Run(EnterInCombatTask(entity));
    }

    /// <summary>Called once the NPC fights.</summary>
    public virtual void OnEnterInCombat() { }

    /// <summary>
    /// Ends the fight. With the weapon still sheathed only the fighting flag goes, so that an NPC whose enemies vanished
    /// before it drew is not held for ever. The player leaves the enemies, so that a new hit or hostility restarts it.
    /// </summary>
    public virtual void LeaveCombat()
    {
        if (!isAlive || !(isInCombat || m_isInCombat))
            return;

        (mainTarget, mainTargetAttributes) = (null, null);
        SetLookAtTarget(false);
        hasToBlock = false;
        if (agent.Enabled && agent.IsOnMesh)
            ResetNavmeshPath();

        m_isInCombat = enterInCombatCalled = false;
        if (TarnPlayer.instance is { } player && IndexOfEnemy(player) is >= 0 and var index)
            enemyTargets.RemoveAt(index);

        UndrawWeapon();
        if (wasWalkingBeforeEnteringCombat)
        {
            isWalking = true;
            AdjustCurrentSpeed();
        }

        selectedSteeringBehaviour = 0;
    }

    /// <summary>What was in the hands falls only once the NPC is dead, so that nothing the drop does can keep it alive.</summary>
    public override void Die()
    {
        hasToBlock = false;
        var held = isInCombat ? currentWeaponOnHand.Live() : null;
        StopAllRoutines();
        m_isInCombat = isInCombat = false;
        spellProjectile.Destroy();
        spellProjectile = null;
        DropUnthrown();
        base.Die();
        blockingArea.Live()?.SetActive(false);

        DropShield();
        if (held is not null)
            DropWeapon(held);
    }

    protected override void OnStart()
    {
        YNewProperty = 10000;
        base.OnStart();
        if (equipment.currentWeapon is null)
            TakeUpDefaultWeapon();
        healthBeforeGoingToCover = attributes.MaxHealth * 0.5f;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!isAlive)
        {
            attributes.CurHealth = -1;
            return;
        }

        if (isInOfflineMode)
            return;

        BlockCheck();
        CheckForEnemies();
        if (m_isInCombat)
            WhileInCombat();

        goToCoverCooldown = goToCoverCooldown > 0 ? goToCoverCooldown - Time.Delta : -1;
        if (m_isInCombat)
            curThrowableTimer += Time.Delta;
        if (isInCover)
            LookAtTarget();
        CountProvocationTime();
    }

    /// <summary>Whom to fight: hostile NPCs in sight, friends' enemies, and the player.</summary>
    public void CheckForEnemies()
    {
        if (!isLoaded || isInConversation)
            return;

        foreach (var other in visibleAI)
        {
            if (other.Live() is { isLoaded: true } npc)
                Notice(npc);
        }

        NoticePlayer();
    }

    /// <summary>The pulse ages every enemy's aggro once a second and puts the angriest first.</summary>
    public void WhileInCombat()
    {
        if (!m_isInCombat)
            return;

        curCombatPulse += AggroSettings.COMBAT_PULSE_RATE * Time.Delta;
        if (curCombatPulse >= AggroSettings.COMBAT_PULSE_RATE)
            Pulse();
        TurnBowTowardTarget();
    }

    private void Pulse()
    {
        for (var i = 0; i < enemyTargets.Count;)
        {
            var enemy = enemyTargets[i];
            if (IsNoLongerAnEnemy(enemy))
            {
                enemyTargets.RemoveAt(i);
                continue;
            }

            enemy.m_aggro.CombatPulse();
            enemy.m_aggro.AlterAggroValue(AggroSettings.Modifier.Distance, Transform.Position.DistanceTo(enemy.m_entity.Transform.Position));
            i++;
        }

        // A sorted copy, stable, so that equals keep their order and a holder of the old list keeps its order too.
        if (enemyTargets.Count > 0)
            enemyTargets = [.. enemyTargets.OrderByDescending(static enemy => enemy.m_aggro.aggroValue)];
        curCombatPulse = 0;

        if (enemyTargets.Count == 0)
        {
            if (aiLookAt.Live() is { } head)
                head.shouldLook = head.forceTarget = false;
            LeaveCombat();
        }
        else if (enemyTargets[0].m_entity.Live() is { } first)
        {
            SetTarget(first.Object);
            if (aiLookAt.Live() is { } head && first.entityFocusPart.Live() is { } focus)
                head.ForceToLookAtTarget(focus);
            mainTargetAttributes = enemyTargets[0].m_entityAttributes;
        }
    }

    private bool IsNoLongerAnEnemy(VisibleEnemy enemy)
    {
        if (enemy.m_entity.Live() is not { } entity || entity == this || enemy.m_entityAttributes.CurHealth <= 0)
            return true;

        return entity != TarnPlayer.instance && entity is EntityFactionable other
            && belongsToFactions.Exists(faction => !faction.friendlyFire && other.GetInFaction(faction.ID) && GetInFaction(faction.ID));
    }

    private void TurnBowTowardTarget()
    {
        if (equipment.currentWeapon?.weaponType is WeaponType.Bow or WeaponType.Crossbow && isStopped && mainTarget.Exists())
            EaseToFace(mainTarget.Position);
    }

    private void Notice(TarnAI other)
    {
        var isListed = IndexOfEnemy(other) >= 0;
        if (other.isAlive && !isListed && Faction.AreHostile(belongsToFactions, other.belongsToFactions))
        {
            if (!m_isInCombat)
                EnterInCombatAgainst(other);
            if (IndexOfEnemy(other) < 0)
                enemyTargets.Add(new VisibleEnemy(other, other.attributes, new AggroInfo(50)));
        }
        else if (!m_isInCombat && isListed)
        {
            EnterInCombatAgainst(other);
        }

        if (helpsMembersOfSameFactions && other.isInCombat && !isInCombat && other.enemyTargets.Count > 0
            && SharesAFactionWith(other)
            && other.enemyTargets[0].m_entity.Live() is { } theirEnemy)
            EnterInCombatAgainst(theirEnemy);
    }

    private void NoticePlayer()
    {
        if (TarnPlayer.instance is not { } player || !SeesPlayer())
            return;

        var playerListed = enemyTargets.Exists(static enemy => enemy.m_entity.Live()?.Object.Tag == Tags.Player);
        var isEnemy = (!m_isInCombat && playerListed)
            || (!playerListed && player.isAlive && Faction.AreHostile(belongsToFactions, player.belongsToFactions));
        if (!isEnemy || IndexOfEnemy(player) >= 0)
            return;

        enemyTargets.Add(new VisibleEnemy(player, player.playerAttributes, new AggroInfo(50)));
        EnterInCombatAgainst(player);
    }

    private bool SeesPlayer() => visibleTargets.Exists(static seen => seen.tr.Live()?.Object.Tag == Tags.Player);

    // Run for every NPC in sight on every frame, so without a closure.
    private int IndexOfEnemy(Entity entity)
    {
        for (var i = 0; i < enemyTargets.Count; i++)
        {
            if (enemyTargets[i].m_entity == entity)
                return i;
        }

        return -1;
    }

    protected bool SharesAFactionWith(EntityFactionable other)
    {
        foreach (var faction in other.belongsToFactions)
        {
            if (GetInFaction(faction.ID))
                return true;
        }

        return false;
    }

    private IEnumerator<Wait> EnterInCombatTask(Entity entity)
    {
        yield return Wait.FrameEnd;
        if (isUsingActionPoint)
        {
            if (!doonce)
            {
                shouldUseNPCActionPoint = isReachingActionPoint = false;
                StopUsingNPCActionPoint(false);
                doonce = true;
            }

            while (isUsingActionPoint)
                yield return Wait.Frame;
            agent.Enabled = true;
        }

        while (isInConversation)
            yield return Wait.Frame;

        doonce = false;
        StopFollowingPath();
        ResetActionPointAgentState();
        if (agent.Enabled && agent.IsOnMesh)
            ResetNavmeshPath();

        if (!entity.Exists())
            yield break;

        SetTarget(entity.Object);
        var attributesOfTarget = entity == TarnPlayer.instance ? TarnPlayer.instance.playerAttributes : entity.Get<EntityAttributes>();
        mainTargetAttributes = attributesOfTarget;
        if (IndexOfEnemy(entity) < 0 && attributesOfTarget is not null)
            enemyTargets.Add(new VisibleEnemy(entity, attributesOfTarget, new AggroInfo(50)));

        m_isInCombat = true;
        curThrowableTimer = Dice.Range(0, throwableCooldown * 4 / 3);
        OnEnterInCombat();
    }

    private void CountProvocationTime()
    {
        if (!pdtCounting)
            return;

        pdtCurTimer += Time.Delta;
        if (pdtCurTimer > pdtTimeslice)
            (pdtCurTimer, pdtCurCount, pdtCounting) = (0, 0, false);
    }

    private void TakeUpDefaultWeapon()
    {
        equipment.currentWeapon = defaultWeapon;
        currentWeaponOnHand = defaultWeaponOnHand;
        currentWeaponOnHand.Live()?.Object.SetActive(true);
        equipment.currentWeaponObject = null;
        canAttack = true;
        if (weaponDrawn)
        {
            if (defaultWeapon.tpsAnimatorController is { } controller)
                m_Anim.Controller = controller;
            m_Anim.SetTrigger("Draw");
        }

        m_Anim.SetBool("isDrawn", weaponDrawn);
    }

    private void DropShield()
    {
        if (!equipment.isUsingShield || equipment.currentShield is not { } shield)
            return;

        LeaveInWorld(shield, bodyData.lHand.Position);
        equipment.currentShieldObject.Live()?.SetActive(false);
        equipment.Unequip(EquipmentSlots.LHand);
        inventory.RemoveItem(shield, 1);
    }

    private void DropWeapon(WeaponOnHand held)
    {
        held.StopCasting();
        if (equipment.currentWeapon is { } weapon)
        {
            var at = bodyData.lHand.Position;
            if (weapon.clippingWeapon)
            {
                m_Anim.SetTrigger("ReturnToDefault");
                m_Anim.Update(0);
                at += Transform.Forward * 1.15f;
            }

            LeaveInWorld(weapon, at);
            inventory.RemoveItem(weapon, 1);
        }

        held.Object.SetActive(false);
    }

    /// <summary>What falls from a dying NPC's hands stays where it fell, through saves.</summary>
    private void LeaveInWorld(Item item, Vector3 at)
    {
        if (item.itemInWorld is not { } template)
            return;

        var dropped = template.Create(at, bodyData.lHand.Rotation).Require<ItemInWorld>();
        dropped.isCreatedItem = true;
        dropped.metadata.Clear();
        dropped.SaveOnFile(false);
    }
}
