/*
 * Runs the game's notices against a live player session and checks what is on screen after set
 * spans of game time. Each test calls Begin first, then acts through the managers' Required
 * instances and lets time pass with Seconds, Frames or Until before asserting. The tests cover
 * queued alerts, pooled effect icons, the modal tutorial box and the saving label.
 */
using Tarnwick.Tests.Player;

namespace Tarnwick.Tests.Interface;

public sealed class NoticeTests : PlayerTest
{
    private static Label Line => AlertMessage.Required.uiElement.AlertText;

    [Fact]
    public void AlertsTakeTurnsAndOnlyTheOneOnScreenIsNotRepeated()
    {
        Begin();
        // An alert still running from the start of the game would hold the screen and shift the
        // samples below.
        Until(() => !Line.IsRunning);
        foreach (var text in (string[])["one", "one", "two", "two"])
            AlertMessage.Required.InitAlertMessage(text, 1);

        List<string> seen = [];
        // Sampling at 0.5, 1.5, 2.5 and 3.5 s hits the middle of each one-second alert. The second
        // "one" matches the alert on screen and is dropped; both "two" entries arrive while "one"
        // shows, so both are kept.
        for (Seconds(0.5f); seen.Count < 4; Seconds(1))
            seen.Add(Line.Text);
        Assert.Equal(["one", "two", "two", ""], seen);
    }

    [Fact]
    public void AnEffectBegunUnderAHiddenHudDoesNotTakeARunningIcon()
    {
        Begin();
        var pool = EffectsOnPlayerUIPoolManager.Required;
        Hero.playerAttributes.ExecuteEffects([Fortify(seconds: 2)]);
        pool.Object.SetActive(false);
        Hero.playerAttributes.ExecuteEffects([Fortify(seconds: 20)]);
        pool.Object.SetActive(true);
        Assert.Equal(2, pool.pooledObjects.Count(icon => icon.IsActive));

        // Three seconds outlast the 2 s effect but not the 20 s one, so one icon must remain.
        Seconds(3);
        Assert.Equal(1, pool.pooledObjects.Count(icon => icon.IsActive));

        static EffectOnEntity Fortify(float seconds) =>
            new() { effectType = ConsumableEffectType.FortifyMana, duration = seconds, isOnDuration = true };
    }

    [Fact]
    public void TheTutorialBoxHoldsTheGameAndThePauseMenuUntilItIsClosed()
    {
        Begin();
        TutorialAlertMessage.Required.OpenMessage("Walk.");
        PauseMenuManager.Required.ToggleMenu();
        Frames(2);
        Assert.Equal((0, false, false), (Time.Scale, Hero.controlsEnabled, PauseMenuManager.Required.IsOpened));

        Press(Key.Enter);
        Assert.Equal((1, true, false), (Time.Scale, Hero.IsControlledByPlayer(), TutorialAlertMessage.Required.messageOpened));
    }

    [Fact]
    public void TheSavingLabelSweepsOnRealTimeAndHides()
    {
        Begin();
        Saves.SaveAndOverwriteCurrent();
        Time.Scale = 0;
        var label = Hero.uiManager.saveLabel!.Require<Label>();
        // With Time.Scale at 0, only real time can have moved the capital on to the second letter.
        Seconds(0.15f);
        Assert.Equal("sAving...", label.Text);

        Seconds(1);
        Assert.Equal((false, "saving..."), (label.Object.IsActive, label.Text));
    }
}
