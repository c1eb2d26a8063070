/*
 * Feeds raw key and finger changes or a driven action into the engine, and notes what the game
 * would see frame by frame as words in Calls. Saw then compares the words, joined by spaces, with
 * the expected text and clears them.
 */
namespace Tarnwick.Engine.Tests.Input;

public sealed class InputTests : CallRecorderTest
{
    [Fact]
    public void A_press_and_a_tap_between_two_frames_are_not_lost()
    {
        Host.Input.SetKey(Key.E, true);
        Host.Input.SetKey(Key.E, false);
        Host.Input.SetFinger(7, Vector2.One, true);
        Host.Input.SetFinger(7, Vector2.One, false);

        // Both changes arrive before the first frame, yet a release must wait for the frame after
        // its press. The key goes down in frame 1 and up in frame 2; the finger begins in frame 2
        // and ends in frame 3.
        for (var i = 0; i < 4; i++)
        {
            Frames();
            Calls.Add($"{(Devices.WentDown(Key.E) ? "down" : Devices.WentUp(Key.E) ? "up" : "")}/{(Devices.Touches is [var touch] ? touch.Phase : null)}");
        }

        Saw("down/ up/Began /Ended /");
    }

    [Theory]
    [InlineData(Interaction.Press, 0.1f, "Started Performed | Cancelled")]
    [InlineData(Interaction.Hold, 0.1f, "Started | Cancelled")]
    [InlineData(Interaction.Hold, 1f, "Started Performed | Cancelled")]
    [InlineData(Interaction.Tap, 0.1f, "Started | Performed")]
    [InlineData(Interaction.Tap, 1f, "Started Cancelled |")]
    public void Interactions_give_their_phases(Interaction interaction, float heldFor, string phases)
    {
        Listen(new InputAction("Attack", Key.MouseLeft) { Interactions = [interaction] });

        Host.Input.SetKey(Key.MouseLeft, true);
        Seconds(heldFor);
        // The bar marks the release: words before it came while the key was held. A tap held for 1
        // second is cancelled before the bar, so nothing follows it.
        Calls.Add("|");
        Host.Input.ReleaseAll();
        Frames();

        Saw(phases);
    }

    [Fact]
    public void An_on_screen_press_triggers_for_one_frame_and_switching_maps_cancels()
    {
        var attack = new InputAction("Attack");
        var input = Listen(attack);

        attack.Drive(true);
        Frames();
        Assert.True(attack.Triggered);
        Frames();
        Assert.True(attack.IsDown && !attack.Triggered);

        // The press is still held here, so leaving the map has to cancel it, and at once, as no
        // frame runs before the check.
        input.SwitchMap("Menu");
        Saw("Started Performed Cancelled");
    }

    /// <summary>
    /// The first map, which holds the action, is the active one from the start.
    /// </summary>
    private ActionInput Listen(InputAction action)
    {
        action.Changed += context => Calls.Add(context.Phase.ToString());
        return SceneObject.Create("input").Add(new ActionInput(new ActionMap("Play", action), new ActionMap("Menu")));
    }
}
