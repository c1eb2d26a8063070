namespace Tarnwick.Playtest.Routes;

/// <summary>The player's belongings, what he takes and what he trades, worked by dragging and by rows.</summary>
public sealed partial class MarketRoute() : Route(
    "market",
    "Uses, wears, drops and reads belongings, learns a spell, loots, picks pockets, buys and sells, and finds all as it was after a reload.")
{
    protected override void Play(Pilot pilot)
    {
        UseTheList(pilot);
        DragTheGrids(pilot);
        pilot.QuitToMenu();
        PlayByRows(pilot);
    }

    /// <summary>Chooses the language in the pause menu, and goes back to the game once the menu has gone.</summary>
    private static void SetLanguage(Pilot pilot, string language)
    {
        pilot.OpenPauseMenu();
        pilot.Choose("Field/Language", language);
        pilot.Tap("pause.resume");
        pilot.WaitUntil("the game goes on", () => Time.Scale > 0 && !pilot.Sees("pause.resume"));
    }
}
