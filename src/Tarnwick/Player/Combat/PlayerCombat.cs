namespace Tarnwick.Player.Combat;

/// <summary>
/// The player's fighting, as it is seen in first person. An action starts here, on the arms and on the visible body at
/// once, and is carried through by the events of the arms' clips, which <see cref="PCFPSArms"/> receives.
/// </summary>
public sealed partial class PlayerCombat : Singleton<PlayerCombat>, IMeleeAttacker
{
    /// <summary>The seconds after which an idle weapon is put away.</summary>
    public const float PUT_WEAPON_TIMER = 15;

    public required Inventory inventory;
    public required Equipment equipment;
    public required SpellsKnowledge spellKnowledge;
    public required CameraAnimation cameraAnim;
    public required AudioSource combatAudioSource;
    public required AudioSource spellsAudioSource;

    /// <summary>The animator of the arms.</summary>
    public Animator? fpcAnim;

    /// <summary>The animator of the visible body.</summary>
    public Animator? tpsAnim;

    public bool weaponDrawn;
    public bool canAttack = true;

    /// <summary>An attack, a throw or a cast is under way.</summary>
    public bool isAttacking;

    public bool isUnbalanced;
    public bool holdingFire;

    /// <summary>Held to guard, or with a firearm to aim.</summary>
    public bool blockInput;

    public float putWeaponTimer;

    private int triggerPulledInFrame = -1;

    /// <summary>Whether the player is talking, looking at a screen or dying, and so has no use for his arms.</summary>
    public static bool IsPlayerOccupied =>
        TarnPlayer.instance is { isInteracting: true } or { isInConversation: true } or { isLooting: true } or { isReadingBook: true }
            or { isInDeathSequence: true }
        || QuestManagerUI.instance is { isUIopened: true }
        || InventoryUI.instance is { isOpen: true };

    private static TarnPlayer Owner => TarnPlayer.Required;

    [NeverStale]
    private static ThirdPersonPlayer? Figure => ThirdPersonPlayer.instance;

    private AnimatorPair Animators => new(fpcAnim.Live(), tpsAnim.Live());

    /// <summary>The moving parts of the weapon in the arms, and of its twin on the body.</summary>
    private AnimatorPair WeaponAnimators => new(equipment.currentWeaponAnimator.Live(), Figure?.currentWeaponAnimator.Live());

    private bool IsArmed => equipment.currentWeapon is not null && fpcAnim.Exists();

    private WeaponItem Weapon => equipment.currentWeapon ?? throw new InvalidOperationException("The player has no weapon.");

    private bool IsHindered => IsPlayerOccupied || isUnbalanced || Owner.isInCutsceneMode;

    private bool MayAttack => IsArmed && canAttack && !isAttacking && !IsHindered;

    private bool MayLetFly => MayAttack && TutorialAlertMessage.instance is not { messageOpened: true };

    public void INPUT_Attack(ActionContext context)
    {
        holdingFire = context.IsDown;
        if (context.Started)
            (triggerPulledInFrame, putWeaponTimer) = (Time.Frame, 0);

        if (!context.Performed || equipment.currentWeapon is not { weaponClass: WeaponClass.Melee })
            return;

        if (context.Interaction == Interaction.Hold)
            AttackHold();
        else
            AttackTap();
    }

    /// <summary>A press that has no release: it pulls a trigger for this frame only.</summary>
    public void INPUT_Attack()
    {
        (triggerPulledInFrame, putWeaponTimer) = (Time.Frame, 0);
        if (equipment.currentWeapon is { weaponClass: WeaponClass.Melee })
            AttackTap();
    }

    public void INPUT_Block(ActionContext context) =>
        blockInput = context.Interaction == Interaction.Hold && (context.Performed ? blockInput : context.Started);

    public void INPUT_Block() => blockInput = !blockInput;

    public void INPUT_PutWeaponAway(ActionContext context)
    {
        if (context is { Performed: true, Interaction: Interaction.Hold })
            PutWeaponAway();
        else if (context.Performed)
            FirearmReload();
    }

    public void AttackHold()
    {
        if (MayAttack && Owner.controlsEnabled)
            Attack(isHeld: true);
    }

    public void AttackTap()
    {
        if (MayAttack)
            Attack(isHeld: false);
    }

    /// <summary>The weapon counts as drawn only once the arms' clip says so.</summary>
    public void DrawWeapon()
    {
        putWeaponTimer = 0;
        var type = (int)(equipment.currentWeapon?.weaponType ?? WeaponType.None);
        Figure?.combatType = type;
        Animators.Body?.SetInt("CombatType", type);
        ShowDrawn(true, "Draw", "Undraw");
    }

    public void UndrawWeapon()
    {
        ForgetDrawn();
        ShowDrawn(false, "Undraw", "Draw");
    }

    public void PutWeaponAway()
    {
        if (IsArmed && weaponDrawn && canAttack && !IsPlayerOccupied && !isUnbalanced)
            UndrawWeapon();
    }

    /// <summary>Ends whatever action was under way, so that the next may begin.</summary>
    public void BecomeReady() => (canAttack, isAttacking) = (true, false);

    protected override void OnStart() => SetWeaponUI();

    protected override void OnFrame()
    {
        if (!IsArmed)
            return;

        HolsterWhenIdle();
        if (Weapon.weaponClass == WeaponClass.Firearm)
            WorkFirearm();
        if (Weapon.weaponType == WeaponType.Bow)
            BowAttackCheck();
        if (Weapon is { weaponClass: WeaponClass.Melee, weaponType: not WeaponType.Crossbow })
            BlockingCheck();

        Animators.Arms?.SetBool("isMoving", Owner.m_isMoving && !Owner.isInCutsceneMode);
        Animators.Arms?.SetBool("isSprinting", Owner.isRunning && !Owner.isInCutsceneMode);
        ThrowWhenReleased();
    }

    protected override void ReportDuplicate() =>
        Log.Error("Anomaly detected with the Singleton Pattern of 'PlayerCombat', are you using multple PlayerCombats?");

    private static void Alert(string text, float seconds) => AlertMessage.instance?.InitAlertMessage(text, seconds);

    private void Attack(bool isHeld)
    {
        if (!weaponDrawn)
        {
            DrawWeapon();
        }
        else if (Weapon.weaponType == WeaponType.Bow)
        {
            BowAttack();
            inputShootArrow |= !isHeld;
        }
        else if (Weapon.weaponType == WeaponType.Crossbow)
        {
            CrossbowAttack();
        }
        else if (isHeld)
        {
            MeleeChargedAttack();
        }
        else
        {
            MeleeAttackEvent();
        }
    }

    private void BecomeBusy() => (canAttack, isAttacking) = (false, true);

    private void ForgetDrawn()
    {
        weaponDrawn = false;
        Figure?.tpsWeaponDrawn = false;
    }

    private void ShowDrawn(bool isDrawn, string trigger, string opposite)
    {
        Animators.SetBool("isDrawn", isDrawn).Reset(opposite).Trigger(trigger).Update();
        FullComboChainReset();
    }

    private void HolsterWhenIdle()
    {
        putWeaponTimer = weaponDrawn ? putWeaponTimer + Time.Delta : 0;
        if (putWeaponTimer > PUT_WEAPON_TIMER)
            PutWeaponAway();
    }
}
