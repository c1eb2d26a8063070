/*
 * Keeps the visible body in step with the player: its model, the weapon and ammo it carries, and
 * the movement of its legs. SpawnNewPlayer must come first, since the equipment handlers attach
 * things only to an existing character. Those handlers destroy the old objects, read the slot
 * again and create new ones, then return the player to first person. OnFrame turns the player's
 * input into animator values until the animator is destroyed at death.
 */
namespace Tarnwick.Player;

/// <summary>The player's whole body, with what it carries. In first person only its shadow is seen.</summary>
public sealed partial class ThirdPersonPlayer : Singleton<ThirdPersonPlayer>, IGazeSource
{
    private const float BriskWalk = 0.75f;
    private const float PaceDamping = 0.1f;

    public required AnimatorController pcMaleAnimator;
    public required AnimatorController pcFemaleAnimator;
    public SceneObject? PlayerModel;

    /// <summary>Destroyed at death.</summary>
    public Animator? m_Animator;

    public BodyData? character;
    public Ragdoll? ragdoll;
    public WeaponItem? currentWeapon;
    public SceneObject? currentWeaponObject;
    public WeaponOnHand? currentWeaponOnHand;
    public SceneObject? currentWeaponOnHip;
    public AmmoItem? currentAmmo;
    public SceneObject? currentAmmoObject;
    public Animator? currentWeaponAnimator;
    public required Equipment equipment;
    public int combatType;
    /// <summary>
    /// Takes the place of a weapon while the right hand holds none, and until a body exists to
    /// carry one.
    /// </summary>
    public WeaponOnHand? defaultWeaponOnHand;
    public required SceneObject TPSCameraHold;
    public bool freeCameraInput;
    public bool isInFreeLook;
    public bool pauseLookAt;
    public SceneObject? curThrowable;
    /// <summary>
    /// Once Collapse has set it, OnAfterFrame raises freeCameraInput again after each frame, so
    /// clearing that flag has no lasting effect.
    /// </summary>
    public bool forceFreeLook;
    public bool tpsWeaponDrawn;

    /// <summary>The arrow or bolt in the right hand.</summary>
    public SceneObject? projectile;

    public SceneObject? spellProjectile;

    /// <summary>
    /// There is no gaze while pauseLookAt is set, without a player, or when the target is gone.
    /// </summary>
    public Gaze? Gaze => !pauseLookAt && TarnPlayer.instance?.cameraAnim.tpsLookAtTarget is { } target && target.Exists()
        ? new Gaze(target.Position, 1, 0.5f, 1, 1, 1)
        : null;

    protected override DuplicateRule Duplicates => DuplicateRule.KeepQuietly;

    /// <param name="sex">1 is female.</param>
    public void SpawnNewPlayer(
        Race race, Template character, int sex, FaceBlendshapesSaveData faceData, int hairType, int eyesType)
    {
        var body = PlayerFigure.Create(Object, race, character, sex, faceData, hairType, eyesType);
        (PlayerModel, this.character, equipment.characterModel) = (body.Object, body, body);
        currentWeaponOnHand = defaultWeaponOnHand;

        // The model's own animator was removed by PlayerFigure.Create, so the one on this object
        // has to move the new bones.
        m_Animator = Require<Animator>();
        m_Animator.AppliesRootMotion = false;
        m_Animator.GazeSource = this;
        // Any sex other than 1 gets the male controller.
        m_Animator.Controller = sex == PlayerFigure.Female ? pcFemaleAnimator : pcMaleAnimator;
        ragdoll = body.Get<Ragdoll>();
        ragdoll.Live()?.animator = m_Animator;
        // The bones have changed, so the animator must bind to them again; the update of zero
        // seconds then poses the body without advancing time.
        m_Animator.Rebind();
        m_Animator.Update(0);
        PlayerCombat.instance?.tpsAnim = m_Animator;
    }

    public void OnEquipmentChangesHands()
    {
        currentWeaponObject.Destroy();
        currentWeaponOnHip.Destroy();
        currentWeapon = equipment[EquipmentSlots.RHand]?.item as WeaponItem;
        currentWeaponOnHand = defaultWeaponOnHand;
        if (currentWeapon is { } weapon && character.Exists())
            Carry(weapon, character);

        // This leaves isInThirdPerson false whatever it was before, so a caller that wants the
        // third person must switch to it afterwards.
        TarnPlayer.instance?.SwitchToFirstPerson();
    }

    public void OnEquipmentChangesAmmo()
    {
        currentAmmoObject.Destroy();
        currentAmmo = equipment[EquipmentSlots.Ammo]?.item as AmmoItem;
        if (character.Exists())
            currentAmmoObject = currentAmmo?.bagOnBody?.Create(character.upperChest.Object);

        TarnPlayer.instance?.SwitchToFirstPerson();
    }

    public void UpdateAnimator()
    {
        if (!m_Animator.Exists())
            return;

        m_Animator.SetTrigger("ReturnToDefault");
        m_Animator.SetBool("InCombat", false);
        // An update of zero seconds makes the animator take in the trigger now. Collapse relies on
        // this, because it destroys the animator before another frame could do so.
        m_Animator.Update(0);
    }

    public void ShowHideCharacter(bool show)
    {
        PlayerModel.Live()?.SetActive(show);
        if (show)
            UpdateAnimator();
    }

    public void DestroyAmmoProjectile()
    {
        projectile.Destroy();
        projectile = null;
    }

    public void DestroyThrowable()
    {
        curThrowable.Destroy();
        curThrowable = null;
    }

    public void OnLeaveCameraLook() => isInFreeLook = false;

    /// <summary>The body's share of the first-person view: it is not drawn, and its weapon strikes nothing.</summary>
    public void LeaveOnlyShadows()
    {
        OnLeaveCameraLook();
        character.Live()?.HideAll();
        currentWeaponOnHand.Live()?.Enabled = false;
        // Unlike the weapon, the ammo on the body is switched off altogether and leaves no shadow.
        currentAmmoObject.Live()?.SetActive(false);
        foreach (var carried in (ReadOnlySpan<SceneObject?>)[currentWeaponOnHip, currentWeaponObject, projectile, curThrowable])
            carried.CastShadows(ShadowCasting.ShadowsOnly);
    }

    // The legs keep pace with the player, so that his shadow walks.
    protected override void OnFrame()
    {
        if (TarnPlayer.instance is not { } player || !m_Animator.Exists())
            return;

        // Without control the target is zero, and the damping lets the legs slow to a halt instead
        // of stopping dead.
        var way = player.IsControlledByPlayer() ? player.GetInputDirection.Normalized : Vector2.Zero;
        // The direction has length 1, so a diagonal is no faster: straight ahead gives a Speed of
        // 0.75 walking and 1 running, and a walking diagonal about 0.53 on each axis.
        var pace = way * (player.GetInputRunning ? 1 : BriskWalk);
        m_Animator.SetFloat("Speed", pace.Y, PaceDamping, Time.Delta);
        m_Animator.SetFloat("Sideways", pace.X, PaceDamping, Time.Delta);
    }

    protected override void OnAfterFrame() => freeCameraInput |= forceFreeLook;

    private void Carry(WeaponItem weapon, BodyData body)
    {
        // Two-handed weapons and bows hang from the upper chest when sheathed, all others from the
        // hips.
        var isLong = weapon.weaponType
            is WeaponType.BladeTwoHands or WeaponType.BluntTwoHands or WeaponType.Bow or WeaponType.FIREARM_TwoHanded_1;
        currentWeaponOnHip = weapon.WeaponSheathed?.Create((isLong ? body.upperChest : body.hips).Object);
        currentWeaponObject = weapon.WeaponOnHand?.Create((weapon.weaponType == WeaponType.Bow ? body.lHand : body.rHand).Object);
        // An object without this component leaves null here, not the default that was set before
        // the call.
        currentWeaponOnHand = currentWeaponObject.Live()?.Get<WeaponOnHand>();
        currentWeaponAnimator = currentWeaponObject.Live()?.Get<Animator>();
        // The weapon starts on the hip; ShowInHand brings out the one in the hand when it is
        // drawn.
        currentWeaponObject.Live()?.SetActive(false);
    }
}
