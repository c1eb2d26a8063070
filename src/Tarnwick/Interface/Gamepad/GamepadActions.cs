namespace Tarnwick.Interface.Gamepad;

/// <summary>The player's actions, as far as they count for the components that need a gamepad.</summary>
internal static class GamepadActions
{
    /// <summary>
    /// The player's current map, if a gamepad is in use and the map has one of these names; with no names, any map.
    /// </summary>
    public static ActionMap? In(params ReadOnlySpan<string> mapNames) =>
        TarnInput.isUsingGamepad && TarnPlayer.instance?.input.Live()?.CurrentMap is { } map
        && (mapNames.IsEmpty || mapNames.Contains(map.Name)) ? map : null;

    public static bool Triggered(this ActionMap map, string action) => map.Find(action) is { Triggered: true };
}
