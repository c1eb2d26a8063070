using Tarnwick.Content.Screens.Hud;

namespace Tarnwick.Content.Templates.Players;

/// <summary>The player and his HUD while their scene is being built, for the concerns that add to them.</summary>
public sealed record PlayerParts(TarnPlayer Player, ThirdPersonPlayer Body, PlayerHud Hud, DeviceAdapter Adapter)
{
    /// <summary>Gives a screen its button in the top row and its key. The key closes it again by its close button.</summary>
    public Button AddScreenButton(string name, Sprite icon, Shortcut shortcut, Action open)
    {
        Adapter.OnPress(shortcut, open);
        return Hud.ScreenButton(name, icon, shortcut, open);
    }
}
