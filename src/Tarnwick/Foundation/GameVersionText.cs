namespace Tarnwick.Foundation;

/// <summary>Shows the game's version on its object's label.</summary>
public sealed class GameVersionText : Component
{
    protected override void OnStart() => Require<Label>().Text = TARNSettings.GAME_VERSION;
}
