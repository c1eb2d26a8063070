/*
 * Feeds simulated mouse, key, pad and pointer input to the real player, and checks his view, the
 * cursor, the screens and what he uses. Each test calls Begin first, which loads the world and
 * waits until he stands on the floor. Input takes effect only as frames run, so presses and
 * movements are followed by frames before anything is asserted. Bell is a usable object that
 * counts its uses.
 */
namespace Tarnwick.Tests.Player;

public sealed class ControlsTests : PlayerTest
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(10, 0.25f)]
    public void The_mouse_turns_by_its_distance_however_long_the_frames_are(int frames, float timeScale)
    {
        Begin();
        (TARNSettings.MOUSE_HORIZONTAL_SPEED, TARNSettings.MOUSE_VERTICAL_SPEED, Time.Scale) = (10, 5, timeScale);
        for (var i = 0; i < frames; i++)
        {
            // The same total distance is split over the frames, so one frame at full speed and ten
            // at a quarter must turn him equally. The 5000 downwards is meant to overrun the
            // limit, so the pitch ends exactly on it.
            Host.Input.MoveMouse(new Vector2(100, 5000) / frames);
            Frames();
        }

        Assert.Equal(200 * DeviceAdapter.MouseTurn, Hero.Transform.Angles.Y, 0.01f);
        Assert.Equal(Hero.mouseLook.xLimitDownFPS, Hero.mouseLook.xRotation);
    }

    [Fact]
    public void A_screen_frees_the_cursor_and_takes_the_keys()
    {
        Begin();
        Assert.True(Display.Current.CursorCaptured);

        // The crouch and walk keys pressed after this must have no effect: he neither crouches nor
        // leaves Z = 0.
        MobileInputUI.Required.Toggle(false);
        Press(Key.LeftControl);
        Press(Key.W, 0.3f);

        Assert.False(Display.Current.CursorCaptured || Hero.iscrouching);
        Assert.Equal(0, Here.Z, 0.01f);
    }

    [Fact]
    public void A_skip_is_seen_in_two_frames()
    {
        Begin();
        var controls = MobileInputUI.Required;
        controls.INPUT_SkipDialog();
        Frames();
        Assert.True(controls.GetSkipDialogue);
        Frames();
        Assert.False(controls.GetSkipDialogue);
    }

    [Fact]
    public void A_forced_look_turns_round_to_a_target_straight_behind()
    {
        Begin();
        // Five up and five behind calls for a half turn and a pitch of 45 degrees upwards, which
        // xRotation counts as negative; forcedLookRise is then added to it.
        var target = Block(Hero.mouseLook.Transform.Position + new Vector3(0, 5, -5), Vector3.One).Transform;
        Hero.mouseLook.SetLookAtTarget(target);
        Seconds(1);

        Assert.Equal(180, Hero.Transform.Angles.Y, 0.1f);
        Assert.Equal(-45 + Hero.mouseLook.forcedLookRise, Hero.mouseLook.xRotation, 0.5f);

        // Within the second the view has come round, and holds the target above its middle, where a speaker's face
        // stays clear of the conversation panel along the bottom.
        var seen = Camera.Main!.WorldToViewport(target.Position);
        Assert.Equal(0.5f, seen.X, 0.01f);
        Assert.InRange(seen.Y, 0.6f, 0.7f);
    }

    [Fact]
    public void The_use_key_works_the_button_nearest_the_centre_and_never_one_out_of_view()
    {
        Begin();
        // On the level, aside is slightly nearer to the player than ahead, about 1.97 against 2,
        // so ringing ahead first shows that the centre of the view decides and not the distance.
        var (behind, aside, ahead) = (BellAt(0, -1), BellAt(0.8f, 1.8f), BellAt(0, 2));
        // A second collider on the same object must not yield a second button, so the count stays
        // at three.
        ahead.Object.Add<SphereCollider>();
        Frames(2);
        Assert.Equal(3, Hero.GetUsableObjectUIHandler.Buttons.Count);

        Press(Key.E);
        // With ahead gone the second press falls to aside. Once aside refuses use, the third press
        // rings nothing, although behind still has a button.
        ahead.Object.Destroy();
        Frames(2);
        Press(Key.E);
        aside.CanUse = false;
        Frames(2);
        Press(Key.E);
        Assert.Equal((0, 1, 1), (behind.Rung, aside.Rung, ahead.Rung));

        // Disabling the player must clear the buttons at once, without a frame in between.
        Hero.Enabled = false;
        Assert.Empty(Hero.GetUsableObjectUIHandler.Buttons);
    }

    [Fact]
    public void A_choice_of_options_holds_the_player_until_one_is_taken()
    {
        Begin();
        // The events and result scripts hold one entry for each option, in the same order.
        Hero.InteractWithObject(SceneObject.Create("Bed").Add(new InteractiveObject_Behaviour
        {
            interactiveObj = new() { Name = "Bed", InteractiveOptions = [InteractiveOptions.Sleep, InteractiveOptions.Exit] },
            events = [new(), new()],
            resultScripts = ["", ""],
        }));
        Frames(2);
        var options = Stage.FindAll<InteractiveObjectUI>();
        Assert.Equal(["Sleep", "Exit"], options.Select(option => option.text.Text));
        Assert.False(Hero.IsControlledByPlayer());

        // Exit is the second option. Clicking it must end the interaction, give control back and
        // remove both entries.
        Host.Input.MovePointer(options[1].button.Box.ScreenRect.Center);
        Press(Key.MouseLeft);
        Assert.True(Hero.IsControlledByPlayer() && !Hero.isInteracting);
        Assert.Empty(Stage.FindAll<InteractiveObjectUI>());
    }

    /// <summary>
    /// Escape does both, while the pad opens with one button and closes with another.
    /// </summary>
    [Theory]
    [InlineData(Key.Escape, Key.Escape)]
    [InlineData(Key.PadStart, DeviceAdapter.PadBack)]
    public void Escape_opens_the_pause_menu_and_closes_it_again(Key open, Key close)
    {
        Begin();
        Press(open, 0.5f);
        Assert.True(PauseMenuManager.Required.IsOpened && !Display.Current.CursorCaptured);

        Press(close, 0.5f);
        Assert.True(!PauseMenuManager.Required.IsOpened && Display.Current.CursorCaptured);
    }

    /// <summary>
    /// The offsets are taken from where the player stands at the time of the call.
    /// </summary>
    private static Bell BellAt(float x, float z) => Block(Here + new Vector3(x, 0.8f, z), new(0.2f)).Add<Bell>();

    private sealed class Bell : Component, IUsable
    {
        public int Rung { get; private set; }

        public bool CanUse { get; set; } = true;

        public Vector3 GetPoint => Transform.Position;

        public void Use() => Rung++;
    }
}
