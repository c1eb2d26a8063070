namespace Tarnwick.Mobile.Controls;

/// <summary>
/// Feeds keyboard, mouse and gamepad into the entries of the touch controls. It holds the cursor in free play and lets it go
/// on any screen.
/// </summary>
public sealed class DeviceAdapter : Component
{
    /// <summary>Degrees for a pixel of the mouse, at the usual look speed.</summary>
    public const float MouseTurn = 0.12f;

    /// <summary>Leaves whatever screen or panel is in front, as it leaves a page of the menus.</summary>
    public const Key PadBack = Key.PadEast;

    /// <summary>Degrees a second at full tilt, at the usual look speed.</summary>
    private const float StickTurn = 170;

    private const float UsualLookSpeed = 5;
    private const float RunningTilt = 0.95f;

    public required MobileInputUI controls;
    public required TarnPlayer player;

    private readonly List<Entry> entries = [];

    /// <summary>The stored look speeds as factors. They are zero only before any settings have been applied.</summary>
    public static Vector2 LookSpeed => new Vector2(TARNSettings.MOUSE_HORIZONTAL_SPEED, TARNSettings.MOUSE_VERTICAL_SPEED) is
    { X: > 0, Y: > 0 } stored ? stored / UsualLookSpeed : Vector2.One;

    /// <summary>Whether the touch controls could be worked now. If not, presses that act in the world are dropped.</summary>
    public bool IsFreePlay => controls.IsShown && Time.Scale > 0 && player.controlsEnabled && !player.isInCutsceneMode;

    // After the touch controls, which write walking and looking in every frame, and before the player reads them.
    protected override int StepOrder => MobileInputUI.Order + 1;

    /// <summary>For an act of free play.</summary>
    public void OnPress(Shortcut shortcut, Action press) => entries.Add(new Entry(shortcut, press, null));

    /// <summary>For a control that is held: true as it goes down in free play, false as it comes up or free play ends.</summary>
    public void OnHold(Shortcut shortcut, Action<bool> held) =>
        entries.Add(new Entry(shortcut, () => held(true), () => held(false)));

    protected override void OnFrame()
    {
        var isFreePlay = IsFreePlay;
        HoldCursor(isFreePlay);
        foreach (var entry in entries)
            entry.Follow(isFreePlay);

        if (Shortcut.Use.WentDown)
            Use(isFreePlay);

        if (isFreePlay)
        {
            Walk();
            Look();
        }
        else
        {
            LeaveScreen();
        }
    }

    protected override void OnDisable() => Display.Current.CursorCaptured = false;

    private static float Axis(Key less, Key more) => (Devices.IsDown(more) ? 1 : 0) - (Devices.IsDown(less) ? 1 : 0);

    // A load is no screen: the cursor would only flash up at every door.
    private static void HoldCursor(bool isFreePlay)
    {
        if (isFreePlay || GameStatus.instance is not { isPaused: true } || Time.Scale == 0)
            Display.Current.CursorCaptured = isFreePlay && Devices.InUse != DeviceKind.Touch;
    }

    // The gamepad's inventory button is left out, since on a screen it moves the selection.
    private static void LeaveScreen()
    {
        if (Shortcut.Pause.WentDown || Shortcut.Journal.WentDown || Devices.WentDown(Shortcut.Inventory.Key)
            || Devices.WentDown(PadBack))
            BackButton.PressFrontmost();
    }

    private void Use(bool isFreePlay)
    {
        if (player.isInConversation && !player.isPlainLineDialogue)
            controls.INPUT_SkipDialog();
        else if (isFreePlay && player.isMounted)
            controls._dismountFromMountButton.Clicked.Raise();
        else if (isFreePlay)
            player.GetUsableObjectUIHandler.NearestToCentre()?.button.Clicked.Raise();
    }

    private void Walk()
    {
        if (controls._joystick.IsHeld)
            return;

        var way = (new Vector2(Axis(Key.A, Key.D), Axis(Key.S, Key.W)) + Devices.LeftStick).ClampLength(1);
        var hurries = Devices.IsDown(Key.LeftShift) || Devices.IsDown(Key.RightShift)
            || Devices.LeftStick.Length() >= RunningTilt;
        player.INPUT_MoveAxis(way.X, way.Y);
        player.INPUT_RunCmd(hurries && way != Vector2.Zero);
    }

    private void Look()
    {
        if (controls._lookZone.IsDrag || Time.Delta <= 0)
            return;

        // The look takes a speed, while the mouse reports a distance.
        var mouse = Display.Current.CursorCaptured ? Devices.MouseDelta * MouseTurn / Time.Delta : Vector2.Zero;
        var stick = Devices.RightStick * Devices.RightStick.Length() * StickTurn;
        var turn = (mouse + stick) * LookSpeed;
        player.mouseLook.INPUT_OnLookChanges(turn.X, turn.Y);
    }

    private sealed class Entry(Shortcut shortcut, Action press, Action? release)
    {
        private bool isHeld;

        public void Follow(bool isFreePlay)
        {
            if (isHeld && !(isFreePlay && shortcut.IsDown))
            {
                isHeld = false;
                release?.Invoke();
            }
            else if (!isHeld && isFreePlay && shortcut.WentDown)
            {
                isHeld = true;
                press();
            }
        }
    }
}
