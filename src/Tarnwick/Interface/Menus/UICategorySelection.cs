namespace Tarnwick.Interface.Menus;

/// <summary>Shows the page of each tab exactly while its toggle is on.</summary>
public sealed class UICategorySelection : Component
{
    public void TriggeredToggle(Toggle t) => t.Object.Require<UITab>().targetUI.SetActive(t.IsOn);
}
