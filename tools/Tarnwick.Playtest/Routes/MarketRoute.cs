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
}
