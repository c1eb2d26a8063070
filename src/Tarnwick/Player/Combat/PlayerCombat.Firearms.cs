/*
 * Runs a firearm from the pull of the trigger to the reload. OnFrame calls WorkFirearm while one
 * is held: it fires if the trigger is pulled, then settles whether the player aims, and moves the
 * sights towards that pose. AttackFire picks between drawing the weapon, a shot and a dry click,
 * with curFireRate setting the pace. FirearmReload clears canAttack, which bars shots, aiming and
 * a second reload until BecomeReady, and rounds pass from the inventory to the clip through Load.
 */
namespace Tarnwick.Player.Combat;

// Firing, aiming and reloading.
public sealed partial class PlayerCombat
{
    /// <summary>
    /// Multiplied by the frame time to give the share of the remaining way: at 60 frames a second
    /// about 10 / 60, or 0.17, per frame.
    /// </summary>
    private const float SightsSpeed = 10;
    private const int BodyWeaponLayer = 1;

    /// <summary>Carries the arms, and brings a firearm's sights before the eye.</summary>
    public required SceneObject aimHolderT;

    public SwayEffect? weaponSway;
    public float defaultSway = 0.055f;
    public bool isAiming;

    /// <summary>The game time of the last pull of the trigger.</summary>
    public float curFireRate = float.NegativeInfinity;

    public bool wantsToCancelRelaod;

    /// <summary>Kept in the weapon's inventory entry, and so saved with it.</summary>
    public int RoundsLoaded
    {
        // With the right-hand slot empty this reads 0, and a write is dropped.
        get => equipment[EquipmentSlots.RHand]?.metadata.intProperty1 ?? 0;
        private set => equipment[EquipmentSlots.RHand]?.metadata.intProperty1 = value;
    }

    private int RoundsCarried => Weapon.ammo is { } ammo ? inventory.GetItemCount(ammo) : 0;

    /// <summary>
    /// An automatic fires for as long as the input is held, any other type just in the frame of the
    /// pull.
    /// </summary>
    private bool IsTriggerPulled => triggerPulledInFrame == Time.Frame || (holdingFire && Weapon.fireType == FirearmFireType.Auto);

    /// <summary>
    /// Without arms the comparison with null is false, so a wait for the clip ends at once.
    /// </summary>
    private bool IsClipPlaying => Animators.Arms?.CurrentState().NormalizedTime < 1;

    public void AttackFire()
    {
        if (!MayLetFly || !Owner.controlsEnabled)
            return;

        if (!weaponDrawn)
            DrawWeapon();
        else if (Time.Now > curFireRate + Weapon.fireRate && RoundsLoaded > 0)
            FireWeaponEvent();
        else if (Time.Now > curFireRate + Weapon.fireRate)
            FireWeaponEmptyEvent();
    }

    public void FireWeaponEvent()
    {
        ShowTriggerPull(isAiming ? "Aimfire_1" : "Hipfire_1");
        WeaponAnimators.Arms?.Play("Shoot");
        WeaponAnimators.Body?.Play("Shoot");
        currentWeaponOnHand.Live()?.audioSource.Live()?.Play(Weapon.fireSound);
        (canAttack, lastAttackIndex, putWeaponTimer) = (true, curAttackType, 0);
        RoundsLoaded -= Weapon.ammoPerShot;
        SetWeaponUI();
        // Each pellet gets its own scatter, while the ammunition was charged once for the whole
        // shot.
        for (var pellet = 0; pellet < Weapon.projectilesPerShot; pellet++)
            currentWeaponOnHand.Live()?.FireRaycast(Owner, Scatter(LineOfSight));

        Owner.mouseLook.recoil += Weapon.recoilHit;
    }

    public void FireWeaponEmptyEvent()
    {
        ShowTriggerPull(isAiming ? "Aimfire_1_Empty" : "Hipfire_1_Empty");
        if (currentWeaponOnHand.Live()?.audioSource.Live() is { IsPlaying: false } source)
            source.Play(Weapon.emptyFireSound);

        // Otherwise an automatic would go on clicking for as long as the input is held.
        holdingFire = false;
    }

    public void FirearmReload()
    {
        if (!weaponDrawn || !canAttack || equipment.currentWeapon is not { weaponClass: WeaponClass.Firearm }
            || RoundsCarried < 1 || RoundsLoaded >= Weapon.clipRounds)
            return;

        canAttack = false;
        if (Weapon.reloadType == ReloadType.Single)
        {
            Run(SingleReloadTask());
            return;
        }

        var empty = RoundsLoaded > 0 ? "" : "_Empty";
        WeaponAnimators.Body?.Play($"Reload{empty}_TPS");
        ShowReload($"Reload{empty}", $"_Reload_1{empty}");
    }

    public void FirearmReloadEvent() => Load(Weapon.clipRounds - RoundsLoaded);

    /// <summary>Moves rounds from the pack into the clip, as far as there are any.</summary>
    public void Load(int rounds)
    {
        // For a clip of 30 with 12 loaded and 10 carried, 18 are asked for, 10 are moved and the
        // clip ends at 22.
        rounds = Math.Min(rounds, RoundsCarried);
        if (rounds > 0 && Weapon.ammo is { } ammo)
        {
            inventory.RemoveItem(ammo, rounds);
            RoundsLoaded += rounds;
        }

        SetWeaponUI();
    }

    private IEnumerator<Wait> SingleReloadTask()
    {
        ShowReload("Reload_Start", "_ReloadS_Start");
        while (IsClipPlaying)
            yield return Wait.Frame;

        // The animation for one round is played at least once. The trigger or an empty pack ends
        // the loop after the current animation has run out, because the flag is tested between
        // animations. The rounds aren't moved here; the loop just watches the counts.
        for (wantsToCancelRelaod = false; !wantsToCancelRelaod; wantsToCancelRelaod |= RoundsLoaded >= Weapon.clipRounds)
        {
            ShowReload("Reload_PutOneBullet", "_ReloadS_PutOneBullet");
            while (IsClipPlaying)
            {
                yield return Wait.Frame;
                wantsToCancelRelaod |= holdingFire || IsTriggerPulled || RoundsCarried < 1;
            }
        }

        ShowReload("Reload_End", "_ReloadS_End");
    }

    private void ShowReload(string state, string bodySuffix)
    {
        Animators.Arms?.Play(state);
        WeaponAnimators.Arms?.Play(state);
        PlayOnBody(Weapon.ItemID + bodySuffix);
        Animators.Update();
        WeaponAnimators.Update();
    }

    private void ShowTriggerPull(string state)
    {
        // Dry pulls are timed as well, so they keep to fireRate too: after a pull at 10 s and a
        // rate of 0.1, the next is taken after 10.1 s.
        curFireRate = Time.Now;
        Animators.Arms?.Play(state);
        cameraAnim.AttackAnimation(Weapon.weaponAttacks[curAttackType].cameraAnim);
        PlayOnBody($"{Weapon.weaponType}{(isAiming ? "_Aimfire_1" : "_Hipfire_1")}");
        Animators.Update();
    }

    private void PlayOnBody(string state)
    {
        if (Figure is { tpsWeaponDrawn: true })
            Animators.Body?.Play(state, BodyWeaponLayer);
    }

    /// <summary>The offsets are along the world's axes, not the view's.</summary>
    private Ray Scatter(Ray aim)
    {
        var spread = isAiming ? Weapon.aimSpread : Weapon.hipSpread;
        if (Owner.iscrouching)
            spread *= isAiming ? TARNSettings.SPREAD_CROUCHED_REDUCTION_AIM : TARNSettings.SPREAD_CROUCHED_REDUCTION_HIP;

        return new Ray(aim.Origin, aim.Direction + new Vector3(Dice.Range(-spread, spread), Dice.Range(-spread, spread), 0));
    }

    private void WorkFirearm()
    {
        // Comes before the aim check, so a shot uses the aim of the frame before.
        if (IsTriggerPulled)
            AttackFire();

        FirearmAimCheck();
        var (position, angles, view) = (isAiming, Owner.iscrouching) switch
        {
            (true, true) => (Weapon.aimingHolderPosCrouched, Weapon.aimingHolderRotCrouched, Weapon.sightFov),
            (true, false) => (Weapon.aimingHolderPos, Weapon.aimingHolderRot, Weapon.sightFov),
            _ => (Vector3.Zero, Vector3.Zero, TARNSettings.NORMAL_FOV),
        };
        MoveSights(position, angles, view, Time.Delta * SightsSpeed, Time.Delta * TARNSettings.FOV_CHANGE_SPEED);
    }

    private void FirearmAimCheck()
    {
        if (!Owner.isAlive)
            return;

        // Follows MayGuard, so a reload or a holstered weapon lowers the sights even with the
        // input held, and they rise again once it allows.
        isBlocking = isAiming = MayGuard;
        Animators.SetBool("isBlocking", isAiming);
        if (isAiming != wasBlocking)
            ShowAiming(isAiming);

        wasBlocking = isAiming;
    }

    private void ShowAiming(bool aims)
    {
        weaponSway.Live()?.amount = aims ? Weapon.swayWhileAiming : defaultSway;
        Owner.uiManager.crosshairObject.SetActive(!aims);
        // Aiming ends a run, but lowering the sights doesn't start one again.
        Owner.isRunning &= !aims;
        if (aims && Weapon.animateAim)
            ShowGuardRising();
    }

    private void MoveSights(Vector3 position, Vector3 angles, float fieldOfView, float share, float viewShare)
    {
        var holder = aimHolderT.Transform;
        holder.SetLocalPose(
            holder.LocalPosition.LerpTo(position, share), holder.LocalRotation.LerpTo(Quaternion.FromAngles(angles), share));
        foreach (var camera in (ReadOnlySpan<Camera>)[cameraAnim.FPCharacterCamera, cameraAnim.TPSCamera])
            camera.FieldOfView = Maths.Lerp(camera.FieldOfView, fieldOfView, viewShare);
    }
}
