using Tarnwick.Content.Scenes.World;
using Tarnwick.Content.Screens.Hud;

namespace Tarnwick.Content.Screens.Dealings;

/// <summary>What the world loader holds for looting, trade, books and finding the way.</summary>
public static class DealingsScreens
{
    public static void Add(WorldLoader loader)
    {
        LootingScreen.Add(loader);
        TradeScreen.Add(loader);
        BookReaderScreen.Add(loader.Managers.AddChild("BookReader"));
        CompassStrip.Add(loader.Player.Hud, loader.Managers);
    }
}
