namespace Tarnwick.Content.Screens.Dealings;

/// <summary>Sets a screen up each time it comes into view.</summary>
internal sealed class OnShown(Action show) : Component
{
    protected override void OnEnable() => show();
}
