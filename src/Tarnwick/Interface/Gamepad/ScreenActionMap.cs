namespace Tarnwick.Interface.Gamepad;

/// <summary>
/// Puts the player's input into its screen's map while its object is shown. When it goes, the input takes the map of
/// the last screen still shown, or that of free play.
/// </summary>
public sealed class ScreenActionMap : Component
{
    private static readonly PerRun<List<ScreenActionMap>> Shown = new(() => []);

    public required string mapName;

    protected override void OnEnable()
    {
        Shown.Value.Add(this);
        TarnPlayer.instance?.input.Live()?.SwitchMap(mapName);
    }

    protected override void OnDisable()
    {
        var shown = Shown.Value;
        shown.Remove(this);
        TarnPlayer.instance?.input.Live()?.SwitchMap(shown.Count > 0 ? shown[^1].mapName : ScreenActions.FreePlay);
    }
}
