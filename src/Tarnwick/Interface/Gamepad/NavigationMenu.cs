namespace Tarnwick.Interface.Gamepad;

/// <summary>Shows each <see cref="NavigationElement"/>'s page exactly while its toggle is on.</summary>
public sealed class NavigationMenu : Component
{
    public void TriggeredToggle(Toggle t) => t.Object.Require<NavigationElement>().Target.SetActive(t.IsOn);
}
