namespace Tarnwick.Playtest.Routes;

/// <summary>An evening of belongings: looting, picking pockets, trading and reading, all of which a reload keeps.</summary>
public sealed partial class MarketRoute() : Route(
    "market", "Loots a chest and a body, picks pockets, buys and sells, reads a book, and finds it all kept after a reload.")
{
    protected override void Play(Pilot pilot) => PlayByRows(pilot);
}
