using Tarnwick.Content.Scenes.World;
using Tarnwick.Content.Screens.Menus;

namespace Tarnwick.Content.Screens.Notices;

/// <summary>The menus and notices of a loaded game. Those that keep time stay outside the HUD, which gets switched off.</summary>
public static class GameMenus
{
    public static void Add(WorldLoader loader)
    {
        var holder = loader.Managers.AddChild("Menus");
        var pause = PauseScreen.Build(holder, isInGame: true);
        loader.Player.AddScreenButton("Pause", Glyphs.Pause, Shortcut.Pause, pause.INPUT_PauseGame);
        NoticeScreens.AddAlertLine(holder, Anchor.Top, 96);
        NoticeScreens.AddTutorialBox(holder);
        NoticeScreens.AddFrameRate(holder);

        var hud = loader.Player.Hud;
        NoticeScreens.AddEffectIcons(hud.Vitals);
        hud.Manager.saveLabel = NoticeScreens.AddSavingLabel(holder).Object;
        hud.Instruments.Add(new InteractableUI { crosshairHit = hud.Manager.crosshairHit });
    }
}
