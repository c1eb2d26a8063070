namespace Tarnwick.Interface.Belongings;

/// <summary>
/// The figure of the player that the screens of belongings show. Its own equipment repeats every change of the player's,
/// so it wears what he wears and holds his weapon.
/// </summary>
public sealed class PlayerInInventory : Singleton<PlayerInInventory>
{
    public const string WeaponEquipped = "WeaponEquipped";

    public AnimatorController? pcMaleAnimator;
    public AnimatorController? pcFemaleAnimator;
    public RotateWithMouse? rotWithMouse;
    public SceneObject? PlayerModel;
    public Animator? m_Animator;
    public BodyData? character;
    public WeaponItem? currentWeapon;
    public SceneObject? currentWeaponObject;
    public AmmoItem? currentAmmo;
    public SceneObject? currentAmmoObject;

    /// <summary>On an object tagged <see cref="Tags.PlayerInInventory"/>.</summary>
    public Equipment? equipment;

    /// <summary>What is shown and hidden with the figure: its stage and lights.</summary>
    public SceneObject? _container;

    protected override DuplicateRule Duplicates => DuplicateRule.KeepQuietly;

    /// <param name="sex">1 is female.</param>
    public void SpawnNewPlayer(Race race, Template character, int sex, FaceBlendshapesSaveData faceData, int hairType, int eyesType)
    {
        var body = PlayerFigure.Create(Object, race, character, sex, faceData, hairType, eyesType);
        (PlayerModel, this.character) = (body.Object, body);
        m_Animator = PlayerModel.Get<Animator>() ?? PlayerModel.Add<Animator>();
        m_Animator.UsesRealTime = true;
        m_Animator.Controller = sex == PlayerFigure.Female ? pcFemaleAnimator : pcMaleAnimator;
        m_Animator.Enabled = true;
        ShowHideCharacter(false);
        rotWithMouse.Live()?.PlayerInInventory = PlayerModel;
        equipment.Live()?.characterModel = body;
    }

    public void ShowHideCharacter(bool show)
    {
        PlayerModel.Live()?.SetActive(show);
        _container.Live()?.SetActive(show);
        if (show)
            UpdateAnimator();
    }

    public void OnEquipmentChangesHands()
    {
        if (equipment.Live()?[EquipmentSlots.RHand]?.item is WeaponItem weapon)
        {
            currentWeaponObject.Destroy();
            currentWeapon = weapon;
            currentWeaponObject = character.Exists() ? Prop(weapon.WeaponOnHand, character.rHand.Object) : null;
        }
        else if (currentWeapon is not null)
        {
            currentWeaponObject.Destroy();
            (currentWeapon, currentWeaponObject) = (null, null);
        }

        UpdateAnimator();
        ThirdPersonPlayer.instance?.OnEquipmentChangesHands();
    }

    public void OnEquipmentChangesAmmo()
    {
        currentAmmoObject.Destroy();
        (currentAmmo, currentAmmoObject) = (null, null);
        if (equipment.Live()?[EquipmentSlots.Ammo]?.item is AmmoItem ammo)
        {
            currentAmmo = ammo;
            currentAmmoObject = character.Exists() ? Prop(ammo.bagOnBody, character.upperChest.Object) : null;
        }

        UpdateAnimator();
        ThirdPersonPlayer.instance?.OnEquipmentChangesAmmo();
    }

    /// <summary>The figure's stance for its weapon. A crossbow, bare hands and nothing at all leave it as it was.</summary>
    public void UpdateAnimator()
    {
        int? stance = currentWeapon?.weaponType switch
        {
            null => 0,
            WeaponType.BladeOneHand or WeaponType.BluntOneHand => 1,
            WeaponType.BladeTwoHands or WeaponType.BluntTwoHands => 2,
            WeaponType.Bow => 3,
            WeaponType.DaggerOneHand => 4,
            WeaponType.FIREARM_OneHanded_1 => 5,
            WeaponType.FIREARM_TwoHanded_1 => 6,
            _ => null,
        };
        if (stance is { } value)
            m_Animator.Live()?.SetInt(WeaponEquipped, value);
    }

    public void ApplyFaceBlenshapes() { }

    // A prop only shows: it strikes nothing and takes no part in physics.
    private static SceneObject? Prop(Template? template, SceneObject holder)
    {
        var prop = template?.Create(holder);
        foreach (var part in prop?.GetAllInChildren<Collider>(includeInactive: true) ?? [])
            part.Enabled = false;
        foreach (var blade in prop?.GetAllInChildren<WeaponOnHand>(includeInactive: true) ?? [])
            blade.Enabled = false;
        return prop;
    }
}
