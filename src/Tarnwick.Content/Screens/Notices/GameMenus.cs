using Tarnwick.Content.Scenes.World;
using Tarnwick.Content.Screens.Menus;

namespace Tarnwick.Content.Screens.Notices;

/// <summary>The menus and notices of a loaded game. None of them is under the HUD, which gets switched off.</summary>
public static class GameMenus
{
    public static void Add(WorldLoader loader)
    {
        var holder = loader.Managers.AddChild("Menus");
        PauseScreen.Build(holder, isInGame: true);
        NoticeScreens.AddAlertLine(holder);
        NoticeScreens.AddTutorialBox(holder);
        NoticeScreens.AddFrameRate(holder);
    }
}
