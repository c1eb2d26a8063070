/*
 * Turns input into wishes and switches for the code that moves the player: a direction, running,
 * and a jump that lasts one frame. The commands without a context hold the checks, and those with
 * an ActionContext mostly pass a started press on to them. Two separate locks hold the player
 * still: controlsEnabled with its companions, set by EnableDisableControls, and isFreezed with a
 * disabled charController, set by FreezeOnly. Each needs its own release, and neither is counted,
 * so one release undoes several earlier calls.
 */
namespace Tarnwick.Player.Layers;

/// <summary>What the player wants of his legs, and whether he may move at all. The walking controller does the moving.</summary>
public partial class PlayerMovements : PlayerStatus
{
    private const float StaminaToRun = 5;

    public required CharacterController charController;
    public required MouseLook mouseLook;
    public bool isFreezed;
    public bool controlsEnabled = true;
    public bool movementsEnabled = true;
    public bool isInCutsceneMode;

    /// <summary>The run toggle that combat reads. The pace itself follows <see cref="GetInputRunning"/>.</summary>
    public bool isRunning;

    public bool isMounted;
    public MountAI? aiMounting;
    public bool isDismounting;
    public bool m_isMoving;

    /// <summary>Sideways and forwards, each from -1 to 1.</summary>
    public Vector2 GetInputDirection;

    public bool GetInputRunning;

    /// <summary>Lasts for one frame.</summary>
    public bool GetInputJump;

    public Vector3 direction;
    public Vector3 velocity;

    /// <summary>
    /// Unlike IsControlledByPlayer, this also refuses a rider, and it leaves movementsEnabled and
    /// the controller aside.
    /// </summary>
    private bool TakesCommands => controlsEnabled && !isFreezed && !isMounted;

    public bool IsControlledByPlayer() => !isFreezed && charController.Enabled && movementsEnabled && controlsEnabled;

    public bool AreControlsEnabled() => controlsEnabled;

    public void INPUT_MoveAxis(float x, float y) => GetInputDirection = new Vector2(x, y);

    public void INPUT_MoveAxis(ActionContext context) => GetInputDirection = context.Value;

    /// <summary>
    /// The "or" keeps a jump already accepted in this frame when a second call is refused.
    /// </summary>
    public void INPUT_JumpCmd() => GetInputJump |= TakesCommands && charController.IsGrounded && !iscrouching;

    /// <summary>As an action, jumping only gets the player up from a crouch.</summary>
    public void INPUT_JumpCmd(ActionContext context)
    {
        if (context.Started && charController.IsGrounded && iscrouching)
            INPUT_CrouchCmd();
    }

    public void INPUT_CrouchCmd()
    {
        // canStandUp matters only for rising. The IsCrouching setter may still refuse, in the air
        // or during a change.
        if (TakesCommands && (!iscrouching || canStandUp))
            IsCrouching = !IsCrouching;
    }

    public void INPUT_CrouchCmd(ActionContext context)
    {
        if (!context.Started)
            return;

        Log.Info("INPUT_CrouchCmd");
        INPUT_CrouchCmd();
    }

    public void INPUT_RunCmd(bool running) => GetInputRunning = running;

    public void INPUT_RunCmd()
    {
        // These checks guard switching off too: with stamina at 4 the toggle stays as it was.
        if (!TakesCommands || playerAttributes.CurStamina < StaminaToRun || !charController.IsGrounded)
            return;

        if (isRunning || PlayerCombat.instance is { isAiming: true })
        {
            isRunning = false;
        }
        else if (!iscrouching || canStandUp)
        {
            IsCrouching = false;
            isRunning = true;
        }
    }

    public void INPUT_RunCmd(ActionContext context)
    {
        if (context.Started)
            INPUT_RunCmd();
    }

    public void FreezeOnly()
    {
        charController.Enabled = false;
        isFreezed = true;
        direction = velocity = Vector3.Zero;
    }

    public void FreezeAndDisableControl()
    {
        FreezeOnly();
        EnableDisableControls(false);
    }

    public void Unfreeze()
    {
        isFreezed = false;
        direction = velocity = Vector3.Zero;
        // A controller that FreezeOnly has disabled is not moved here, only enabled below.
        if (charController.Enabled)
            charController.Move(Vector3.Zero);
        charController.Enabled = true;
    }

    public void UnfreezeAndEnableControls()
    {
        EnableDisableControls(true);
        Unfreeze();
    }

    public void EnableDisableControls(bool enabled)
    {
        controlsEnabled = movementsEnabled = mouseLook.lookEnabled = enabled;
        if (!enabled)
            direction = Vector3.Zero;
    }

    public override void PlayerDeath()
    {
        cameraAnim.m_Animator.SetTrigger("Dead");
        base.PlayerDeath();
    }

    protected override void OnStart()
    {
        base.OnStart();
        thirdPersonModel = ThirdPersonPlayer.instance;
    }

    protected override void OnFrame()
    {
        // canStandUp is refreshed only while crouching, so at other times it holds an old answer.
        if (!isFreezed && iscrouching)
            CheckHeadroom();
    }

    /// <summary>
    /// An override must call this, as the one in PlayerUI does, or a jump would outlast its frame.
    /// </summary>
    protected override void OnAfterFrame() => GetInputJump = false;
}
