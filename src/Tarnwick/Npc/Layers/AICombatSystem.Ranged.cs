/*
 * Runs shooting for two kinds of weapon. For bows and crossbows, RangedLoadAndAim starts a routine
 * that keeps aiming until the clip raises OnAmmoIsReady, then RangedShoot looses the projectile
 * that SpawnAmmoOnRHand put in the hand. For firearms, KeepFiringAtTarget is the entry point at
 * each tick: it follows, throws a grenade, reloads or fires, and the rounds left are kept on the
 * held item. Both kinds use canAttack as the gate to the next action, lowered when a load or
 * reload starts and raised again by AbandonShot or by animation events.
 */
namespace Tarnwick.Npc.Layers;

// Bows, crossbows and firearms. Arrows and bolts are made from the equipped ammunition and cost nothing; a clip refills itself.
public abstract partial class AICombatSystem
{
    private const float AimRefreshSeconds = 0.1f;
    private const float PlayerAimDrop = 1.5f;
    private const float CrouchingPlayerAimDrop = 2.25f;
    private const float FollowingStoppingDistance = 2.2225f;
    private const float ReloadInterruptDistance = 10;
    private const int AimedFireLayer = 1;

    /// <summary>The arrow or bolt on the string.</summary>
    public Projectile? currentProjectile;

    public SceneObject? projectile;
    /// <summary>
    /// Ends the aiming loop of LoadAndAim. It must be lowered after each shot, or the next load
    /// would skip its aiming and shoot at once.
    /// </summary>
    public bool projectileNocked;
    /// <summary>
    /// The time of the last shot, not a rate: the next one waits until weapon.fireRate seconds have
    /// passed since.
    /// </summary>
    public float curFireRate;
    public bool isAiming;
    public bool wantsToCancelRelaod;

    private Routine? loadAndAim;
    private Routine? singleReload;

    private ItemInInventory? HeldEntry => equipment[EquipmentSlots.RHand];

    /// <summary>
    /// The count lives in the metadata of the item in the right hand, so each carried gun has its
    /// own. With an empty hand it reads as zero and a write is dropped.
    /// </summary>
    private int RoundsInClip
    {
        get => HeldEntry?.metadata.intProperty1 ?? 0;
        set
        {
            if (HeldEntry is { } held)
                held.metadata.intProperty1 = value;
        }
    }

    /// <summary>Arrows for a bow, bolts for a crossbow, and nothing else for either.</summary>
    public AmmoItem? HasAmmoForWeapon(WeaponItem weapon) => AmmoTypeFor(weapon) is { } type ? FirstAmmo(type) : null;

    public bool EquipAmmoForWeapon(WeaponItem weapon) => HasAmmoForWeapon(weapon) is { } ammo && equipment.Equip(ammo);

    public AmmoItem? HasAmmoForCurrentWeapon() => CurrentWeapon is { } weapon ? HasAmmoForWeapon(weapon) : null;

    /// <summary>A gunman that has lost enough health looks for cover, once its cooldown allows.</summary>
    public void CheckIfHasToCover()
    {
        if (firearmGoesInCover && CurrentHealth < healthBeforeGoingToCover && !currentCover.Exists() && goToCoverCooldown < 0
            && !isPerformingRandomPlay)
            FindClosestCover();
    }

    public void RangedLoadAndAim() => Restart(ref loadAndAim, LoadAndAim());

    /// <summary>Looses what is on the string. Without it, or without ammunition, the shot is abandoned.</summary>
    public void RangedShoot(Vector3 direction)
    {
        if (currentProjectile.Live() is not { } nocked || equipment[EquipmentSlots.Ammo]?.item is not AmmoItem ammo
            || CurrentWeapon is not { } weapon)
        {
            // This also frees the NPC, which would otherwise stay in the attacking state that
            // LoadAndAim set.
            AbandonShot();
            return;
        }

        m_Anim.ResetTrigger("Attack");
        m_Anim.SetTrigger("Attack");
        m_Anim.SetInt("AttackType", 1);
        equipment.currentWeaponAnimator.Live()?.ResetTrigger("Shoot");
        equipment.currentWeaponAnimator.Live()?.SetTrigger("Shoot");
        projectileNocked = wantsToAttack = isAttacking = false;
        // Both references are cleared after the shot, so that neither SpawnAmmoOnRHand nor
        // AbandonShot destroys an arrow in flight.
        nocked.Shoot(weapon, ammo, this, direction, shotByPlayer: false);
        (currentProjectile, projectile) = (null, null);
        CallAfter(1, StopForcingLook);
    }

    public void RangedAttack()
    {
        if (equipment[EquipmentSlots.Ammo] is not { Amount: > 0 })
            return;

        curAttackType = lastAttackIndex = 0;
        wantsToAttack = isAttacking = true;
        m_Anim.ResetTrigger("Attack");
        m_Anim.SetTrigger("Attack");
        m_Anim.SetInt("AttackType", 0);
        if (Weapon.weaponAttacks.ElementAtOrDefault(0)?.attackSound is { } sound)
            combatAudioSource.Live()?.PlayOnce(sound);
        canAttack = lastAttackWasCharged = false;
    }

    [AnimationEvent]
    public void SpawnAmmoOnRHand()
    {
        // Clears away an arrow left in the hand by a load that did not end in a shot.
        projectile.Destroy();
        projectile = (equipment[EquipmentSlots.Ammo]?.item as AmmoItem)?.projectile?.Create(bodyData.rHand.Object);
        currentProjectile = projectile.Live()?.Get<Projectile>();
        currentProjectile.Live()?.shooterEntity = this;
    }

    [AnimationEvent]
    public void OnAmmoIsReady() => projectileNocked = true;

    /// <summary>Called at every tick of a gunman's fight: it follows until it sees its target in range, then fires.</summary>
    public void KeepFiringAtTarget()
    {
        // Here the flag stands for a steady stance: FireWeaponEvent picks the aimed clip over the
        // hip-fire one by it.
        isBlocking = isInCover || isStopped;
        if (mainTarget.Live() is not { } target)
            return;

        // A target that is neither player nor AI is walked to, not shot at.
        if (target.Object.Tag is not (Tags.Player or Tags.AI))
        {
            FollowTarget();
            return;
        }

        if (!SeesTarget(target))
        {
            // An NPC in cover stays there when it loses sight of its target.
            if (!isInCover)
                FollowTarget();
            return;
        }

        LookAtTarget();
        if (equipment.itemsEquipped.Length < Equipment.equipmentSlotsLength)
            Log.Error("AI IS USING LESS THAN 12 EQUIPMENT SLOTS, IT SHOULD BE AT LEAST 12 FROM UPDATE 1.7");
        // A throw that starts here lowers canAttack, so isReady below is false and no shot is
        // fired in the same tick.
        if (curThrowableTimer >= throwableCooldown && equipment[EquipmentSlots.Throwable] is not null)
            ThrowGrenade();
        if (isGoingToCover || CurrentWeapon is not { } weapon)
            return;

        // The NPC stops well inside its firing range. With a reach of 28 it walks up to 7 units
        // and may fire below 10 in the open, or below 28 from cover.
        if (!isInCover)
            stoppingDistance = weapon.Reach * 0.25f;
        var isInRange = targetDistance2D < (isInCover ? weapon.Reach : weapon.Reach / 2.8f);
        var isReady = weaponDrawn && !isDrawingWeapon && isInCombat && canAttack;
        if (!isInRange || !isReady || Time.Now <= curFireRate + weapon.fireRate)
            return;

        if (RoundsInClip <= 0)
            FirearmReload();
        else
            FireWeaponEvent();
    }

    /// <summary>One shot, of as many pellets as the weapon fires. A target that has gone leaves the shot unfired.</summary>
    public void FireWeaponEvent()
    {
        if (CurrentWeapon is not { } weapon || mainTarget.Live() is not { } target || currentWeaponOnHand.Live() is not { } gun)
            return;

        curFireRate = Time.Now;
        if (weapon.fireSound is { } sound)
            gun.PlayOneShot(sound);
        m_Anim.Play($"{weapon.weaponType}{(isBlocking ? "_Aimfire_1" : "_Hipfire_1")}", AimedFireLayer);
        equipment.currentWeaponAnimator.Live()?.Play("Shoot", 0);
        m_Anim.Update(0);

        canAttack = true;
        lastAttackIndex = curAttackType;
        // Paid once per shot, however many pellets follow. A shot that costs more than is left
        // takes the count below zero, which KeepFiringAtTarget treats as empty.
        RoundsInClip -= weapon.ammoPerShot;
        var muzzle = (gun.muzzlePos.Live() ?? gun.Transform).Position;
        // An AI target is aimed at one up vector above its position, the player at the position
        // itself.
        var aim = target.Object.Tag == Tags.Player ? target.Position : target.Position + target.Up;
        var toTarget = (aim - muzzle).Normalized;
        var spread = TARNSettings.RECOIL_AI_SPREAD_MULTIPLIER * attributes.derivedAttributes.firearmSpreadMultipier;
        for (var pellet = 0; pellet < weapon.projectilesPerShot; pellet++)
        {
            // Each pellet rolls its own offset. A hipSpread of 0.1 and a spread of 0.5 shift X and
            // Y by up to 0.05 on a direction of length one.
            var (s1, s2) = (Dice.Range(-weapon.hipSpread, weapon.hipSpread), Dice.Range(-weapon.hipSpread, weapon.hipSpread));
            var direction = new Vector3(toTarget.X + (s1 * spread), toTarget.Y + (s2 * spread), toTarget.Z).Normalized;
            gun.FireRaycast(this, new Ray(muzzle, direction));
        }
    }

    public void FirearmReload()
    {
        if (!canAttack || CurrentWeapon is not { weaponClass: WeaponClass.Firearm } weapon || RoundsInClip >= weapon.clipRounds)
            return;

        // Lowered before any clip starts, so that later ticks of KeepFiringAtTarget cannot begin
        // the reload again.
        canAttack = false;
        if (weapon.reloadType == ReloadType.Single)
        {
            Log.Info("RELOADING");
            Restart(ref singleReload, ReloadOneByOne(weapon));
            return;
        }

        // Read before the clip plays, since FirearmReloadEvent changes the count during it.
        var isEmpty = RoundsInClip <= 0;
        equipment.currentWeaponAnimator.Live()?.Play(isEmpty ? "Reload_Empty_TPS" : "Reload_TPS");
        m_Anim.Play($"{weapon.ItemID}{(isEmpty ? "_Reload_1_Empty" : "_Reload_1")}", AimedFireLayer);
        UpdateBothAnimators();
    }

    [AnimationEvent]
    public void FirearmReloadEvent() => RoundsInClip = CurrentWeapon?.clipRounds ?? 0;

    /// <summary>
    /// One round for each pass of the put-one-bullet clip; ReloadOneByOne reads the count after the
    /// pass to see whether the clip is full.
    /// </summary>
    [AnimationEvent]
    public void PutOneBulletAnim() => RoundsInClip++;

    [AnimationEvent]
    public void EndSingleReloadTypeAnimEvent() => ResetAttackStateEvent();

    /// <summary>
    /// Firearms fall to null, so HasAmmoForWeapon finds nothing for them and EquipAmmoForWeapon
    /// returns false.
    /// </summary>
    private static AmmoType? AmmoTypeFor(WeaponItem weapon) => weapon.weaponType switch
    {
        WeaponType.Bow => AmmoType.Arrow,
        WeaponType.Crossbow => AmmoType.Dart,
        _ => null,
    };

    private AmmoItem? FirstAmmo(AmmoType type)
    {
        // The order of the inventory decides, not the strength of the ammunition.
        foreach (var entry in inventory.Items)
        {
            if (entry.item is AmmoItem ammo && ammo.type == type)
                return ammo;
        }

        return null;
    }

    /// <summary>
    /// Loads and aims in step with the clip, and ends in either RangedShoot or AbandonShot.
    /// </summary>
    private IEnumerator<Wait> LoadAndAim()
    {
        curAttackType = 0;
        wantsToAttack = isAttacking = true;
        m_Anim.ResetTrigger("Attack");
        m_Anim.SetTrigger("Attack");
        m_Anim.SetInt("AttackType", 0);
        equipment.currentWeaponAnimator.Live()?.ResetTrigger("Load");
        equipment.currentWeaponAnimator.Live()?.Play("Load");
        canAttack = lastAttackWasCharged = false;
        lastAttackIndex = 0;

        var direction = mainTarget.Exists() ? (mainTarget.Position - Transform.Position).Normalized : Vector3.Zero;
        while (!projectileNocked)
        {
            // Checked at every refresh, so losing the target or the fight during the draw gives
            // the shot up instead of loosing it.
            if (mainTarget.Live() is not { } target || !m_isInCombat)
            {
                AbandonShot();
                yield break;
            }

            var accuracy = attributes.derivedAttributes.rangedCombatAccuracy;
            // The scatter is in world units and shrinks as accuracy grows: up to 1 unit each way
            // at an accuracy of 100, up to 2 at 50. It is rolled anew at each refresh, and the
            // last roll is the one that is shot.
            var scatter = new Vector3(Dice.Range(-1f, 1) / accuracy * 100, Dice.Range(-1f, 1) / accuracy * 100, 0);
            direction = (target.Position - Transform.Position + scatter + (Vector3.Down * AimDropFor(target))).Normalized;
            yield return Wait.Seconds(AimRefreshSeconds);
        }

        RangedShoot(direction);
    }

    private static float AimDropFor(Transform target) => target.Object.Tag != Tags.Player ? 0
        : TarnPlayer.instance is { iscrouching: true } ? CrouchingPlayerAimDrop : PlayerAimDrop;

    /// <summary>
    /// Undoes what LoadAndAim set up, from any point of the load. Unlike RangedShoot it raises
    /// canAttack itself, so the NPC need not wait for an event.
    /// </summary>
    private void AbandonShot()
    {
        m_Anim.SetTrigger("AbortShoot");
        projectile.Destroy();
        (projectile, currentProjectile) = (null, null);
        projectileNocked = wantsToAttack = isAttacking = false;
        canAttack = true;
    }

    private void StopForcingLook() => aiLookAt.Live()?.StopForcingLookAtTarget();

    private void FollowTarget()
    {
        stoppingDistance = FollowingStoppingDistance;
        FollowTargetThroughNavmeshPath();
    }

    /// <summary>
    /// The player is matched by tag alone. An AI is seen by its head object, whose owner must be
    /// the target, though a head with no TarnAI above it counts too.
    /// </summary>
    private bool SeesTarget(Transform target)
    {
        foreach (var seen in visibleTargets)
        {
            // Something seen may have been destroyed since, so it is passed over.
            if (seen.tr.Live() is not { } it)
                continue;
            if (target.Object.Tag == Tags.Player && it.Object.Tag == Tags.Player)
                return true;
            if (target.Object.Tag == Tags.AI && it.Object.Name == AIHeadPos.ObjectName
                && it.Object.GetInParents<TarnAI>() is var owner && (owner is null || owner.Transform == target))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Plays a start clip, then one clip per round, then an end clip. The rounds are added by
    /// PutOneBulletAnim, and canAttack comes back through EndSingleReloadTypeAnimEvent.
    /// </summary>
    private IEnumerator<Wait> ReloadOneByOne(WeaponItem weapon)
    {
        PlayReload(weapon, "_ReloadS_Start", "Reload_Start");
        // Gives the animator time to enter the new state, since the loop below would otherwise
        // read the progress of the old one.
        yield return Wait.FrameEnd;
        while (m_Anim.CurrentState(AimedFireLayer).NormalizedTime < 1)
            yield return Wait.Frame;
        // A wish to cancel from before this point is forgotten, so at least one bullet clip is
        // played.
        wantsToCancelRelaod = false;

        while (!wantsToCancelRelaod)
        {
            PlayReload(weapon, "_ReloadS_PutOneBullet", "Reload_PutOneBullet");
            yield return Wait.FrameEnd;
            while (m_Anim.CurrentState(AimedFireLayer).NormalizedTime < 1)
            {
                // Once the target has come within 10 units the wish sticks, even if it backs off,
                // but the running clip is still played out.
                wantsToCancelRelaod |= targetDistance2D < ReloadInterruptDistance;
                yield return Wait.Frame;
            }

            // With 4 rounds of 6 and nobody near, two passes fill the clip and the loop ends.
            wantsToCancelRelaod |= RoundsInClip >= weapon.clipRounds;
        }

        PlayReload(weapon, "_ReloadS_End", "Reload_End");
        yield return Wait.Frame;
    }

    private void PlayReload(WeaponItem weapon, string bodyState, string weaponState)
    {
        m_Anim.Play($"{weapon.ItemID}{bodyState}", AimedFireLayer);
        equipment.currentWeaponAnimator.Live()?.Play(weaponState);
        UpdateBothAnimators();
    }

    /// <summary>
    /// An update of zero seconds makes both animators take up their new states at once, without
    /// moving the clips on.
    /// </summary>
    private void UpdateBothAnimators()
    {
        m_Anim.Update(0);
        equipment.currentWeaponAnimator.Live()?.Update(0);
    }
}
