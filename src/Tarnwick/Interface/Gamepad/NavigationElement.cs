namespace Tarnwick.Interface.Gamepad;

/// <summary>Names the page of a <see cref="NavigationMenu"/> that the toggle on its object stands for.</summary>
public sealed class NavigationElement : Component
{
    public required SceneObject Target;
}
