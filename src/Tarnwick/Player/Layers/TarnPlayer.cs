/*
 * Registers the player that other code reaches through instance, watches over him each frame and
 * switches the cutscene mode. OnFrame gets him off a mount that has died, and puts a living player
 * who has fallen below the world back into it. Entering a cutscene freezes him, hides the HUD and
 * stills the camera, arms and body; leaving it gives back control, HUD and camera animation.
 */
namespace Tarnwick.Player.Layers;

/// <summary>The player: the last layer of the chain, and the one that is put on the object.</summary>
public sealed partial class TarnPlayer : PlayerUI
{
    public const string ID = "PLAYER_ID";

    private const float BottomOfTheWorld = -140;
    private const float AboveSpawnPoint = 2;
    private const float HeightWithoutSpawnPoint = 20;

    public bool isInDeathSequence;

    /// <summary>Makes NPCs step round the player.</summary>
    public required NavObstacle playerObstacle;

    /// <summary>The first player that was created and is not yet destroyed.</summary>
    [NeverStale]
    public static TarnPlayer? instance { get => field.Live(); private set; }

    /// <summary>The instance, for callers that cannot work without it.</summary>
    public static TarnPlayer Required => instance ?? throw new InvalidOperationException("No loaded scene holds the player.");

    public void EnterInCutsceneMode()
    {
        isInCutsceneMode = true;
        FreezeOnly();
        ShowHud(false);
        cameraAnim.DisableAnimator();
        // Without live arms the method ends here, so the body's pace is not set to zero either.
        if (PlayerCombat.instance?.fpcAnim.Live() is not { } arms)
            return;

        arms.SetBool("isMoving", false);
        arms.SetBool("isSprinting", false);
        var body = thirdPersonModel.Live()?.m_Animator.Live();
        body?.SetFloat("Speed", 0);
        body?.SetFloat("Sideways", 0);
    }

    public void LeaveCutsceneMode()
    {
        isInCutsceneMode = false;
        Unfreeze();
        ShowHud(true);
        cameraAnim.EnableAnimator();
    }

    /// <summary>
    /// The getter gives null for a destroyed player, so a new one can take his place. While the
    /// first lives, a second does not replace him.
    /// </summary>
    protected override void OnCreate() => instance ??= this;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (isMounted && aiMounting.Live() is { isAlive: false } && !isDismounting)
            DismountFromMount();
        if (isAlive && Transform.Position.Y < BottomOfTheWorld)
            ReturnToTheWorld();
    }

    private void ShowHud(bool show)
    {
        uiManager.ShowInstruments(show);
        PlayerCombat.instance?.ShowWeaponHud(show);
    }

    private void ReturnToTheWorld()
    {
        var here = Transform.Position;
        var spawnPoint = Stage.FindAllByTag(Tags.SpawnPoint).MinBy(point => point.Transform.Position.DistanceTo(here));
        charController.Enabled = false;
        // Without a spawn point the sum is null and only the height changes: from (5, -150, 8) he
        // goes to (5, 20, 8).
        Transform.Position = spawnPoint?.Transform.Position + (Vector3.Up * AboveSpawnPoint)
            ?? here with { Y = HeightWithoutSpawnPoint };
        charController.Enabled = true;
    }
}
