namespace Tarnwick.Content.Screens.Kit;

/// <summary>Shows its object's picture only while something on it shows, so that no empty backing is left on the world.</summary>
internal sealed class GroundOfShown : Component
{
    private Image ground = null!;

    protected override void OnCreate() => ground = Require<Image>();

    protected override void OnAfterFrame()
    {
        var isFilled = false;
        foreach (var child in Object.Children)
            isFilled |= child.IsActive;
        ground.Enabled = isFilled;
    }
}
