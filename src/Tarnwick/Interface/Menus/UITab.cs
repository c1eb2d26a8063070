namespace Tarnwick.Interface.Menus;

/// <summary>Names the page that the toggle on its object stands for.</summary>
public sealed class UITab : Component
{
    public required SceneObject targetUI;
}
