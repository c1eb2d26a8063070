/*
 * Brings the player back to free play after an act. Settle asks WhatIsBefore what stands open,
 * runs the matching step through Attempt, and asks again until nothing is left or the steps run
 * out. Steps need not finish a screen: one line of talk or a few drags will do, as the next round
 * finds it still open. They share the pilot, the seeded random and the tally with the acts.
 */
using Tarnwick.Content;
using Tarnwick.Playtest.Routes;

namespace Tarnwick.Playtest.Soak;

// Whatever stands before the player after an act: a conversation, a screen, a load, the menu or his death.
public sealed partial class SoakRun
{
    /// <summary>
    /// When these run out, Settle returns with the screen still open, and the next act starts from
    /// there.
    /// </summary>
    private const int MostSettlingSteps = 40;
    private const float DeathPanelPatience = 15;

    /// <summary>Works whatever is open, at random, until the player is back in free play.</summary>
    private void Settle()
    {
        pilot.Input.ReleaseAll();
        string? givenUp = null;
        // A null from WhatIsBefore does not match the pattern, and that is what ends the loop in
        // free play.
        for (var steps = 0; steps < MostSettlingSteps && WhatIsBefore() is var (kind, step); steps++)
        {
            // A screen that would not be worked as it was is left by its back button.
            if (givenUp == kind)
                (kind, step) = ("leave a screen", () => pilot.Press(Shortcut.Pause.Key));

            // Attempt swallows the failure, so a rise in this count is the only sign of it here.
            // If "trade" is given up and found again, the next step presses the pause key instead;
            // once that goes through, givenUp is null and trading may be tried again.
            var before = tally.GivenUpCount;
            Attempt(kind, step);
            givenUp = tally.GivenUpCount > before ? kind : null;
        }
    }

    /// <summary>
    /// The first case that holds wins, so the order matters: menu, death and loads go before any
    /// screen, and the general case of stopped time goes last, or it would take screens that have a
    /// step of their own.
    /// </summary>
    private (string Kind, Action Step)? WhatIsBefore()
    {
        var player = TarnPlayer.instance;
        return true switch
        {
            _ when Stage.ActiveScene.Name == SceneNames.MainMenu => ("play from the menu", PlayFromMenu),
            _ when player is { isAlive: false } or { isInDeathSequence: true } => ("death", Die),
            _ when LoadingScreenManager.instance is not null || WorldManager.instance is { IsQuiet: false } => ("wait out a load", pilot.WaitForControl),
            _ when EndDemoScreen.Instance.Live() is { IsOpen: true } => ("reach the end", () => pilot.Tap("ending.close")),
            _ when TradeSystemUI.instance is { isOpen: true } => ("trade", Trade),
            _ when LootingInventoryUI.instance is { isOpen: true } => ("loot", Loot),
            _ when InventoryUI.instance is { isOpen: true } => ("close the inventory", () => MarketRoute.CloseInventory(pilot)),
            _ when BookReaderManager.instance is { IsOpen: true } => ("read", () => pilot.Tap("CloseBook")),
            _ when TutorialAlertMessage.instance is { messageOpened: true } => ("read a lesson", () => pilot.Tap("tutorial.close")),
            _ when TransitionLocationScreen.instance is { IsOpen: true } => ("travel by a passage", TakePassage),
            _ when player is { isInConversation: true } => ("talk", Converse),
            _ when Time.Scale == 0 || QuestManagerUI.instance is { isUIopened: true } => ("leave a screen", () => pilot.Press(Shortcut.Pause.Key)),
            _ => null,
        };
    }

    private void PlayFromMenu()
    {
        pilot.PlayFromMenu();
        loads++;
    }

    /// <summary>Waits for the panel of death, and loads the last save from it.</summary>
    private void Die()
    {
        pilot.WaitUntil("the death panel shows", () => pilot.Sees("combat.load"), DeathPanelPatience);
        pilot.Tap("combat.load");
        // The load is counted only once the player has control again.
        pilot.WaitForControl();
        loads++;
    }

    /// <summary>Hears a line out and, when asked, gives any of the answers offered.</summary>
    private void Converse()
    {
        // False means that no answer is asked for yet; Settle comes back for the next line while
        // the conversation lasts.
        if (!pilot.Listen())
            return;

        pilot.Tap(Pick(pilot.Player.uiManager.Answers));
    }

    private void Trade()
    {
        var trade = TradeSystemUI.Required;
        pilot.LetScreenSettle();
        // With no other places given, things are dropped only on cells of the three grids.
        DragAbout([trade.merchantInventoryUI, trade.playerInventoryUI, trade.tradeInventoryUI], [], random.Next(1, 5));
        if (random.Next(2) == 0 && !IsCovered())
            pilot.Tap("grid.trade");
        // Asked again, because the drags or the tap on trade may have brought up a panel over the
        // window.
        if (!IsCovered())
            pilot.Tap("Window/Close");
    }

    private void Loot()
    {
        var looting = LootingInventoryUI.Required;
        pilot.LetScreenSettle();
        // One time in three everything is taken at once, from the list page; otherwise things are
        // dragged one by one.
        if (random.Next(3) == 0)
        {
            pilot.Tap("ListPage");
            pilot.WaitUntil("take-all is offered", () => pilot.Sees("looting.takeAll"), 2);
            pilot.Tap("looting.takeAll");
            return;
        }

        DragAbout([looting.lootingInventoryUI, looting.playerInventoryUI], [], random.Next(1, 5));
        // Looked up again after the drags, since a tap on a window that has closed would fail.
        if (looting.isOpen && !IsCovered())
            pilot.Tap("Window/Close");
    }

    private void TakePassage()
    {
        pilot.LetScreenSettle();
        // Half the time the passage is declined, and then there is no journey to wait for.
        if (random.Next(2) == 0)
        {
            pilot.Press(Shortcut.Pause.Key);
            return;
        }

        pilot.Tap("passage.go");
        pilot.WaitForControl();
    }
}
