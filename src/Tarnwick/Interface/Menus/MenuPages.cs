namespace Tarnwick.Interface.Menus;

/// <summary>Shows one of a menu's pages at a time, and the first whenever the menu opens.</summary>
public sealed class MenuPages : Component
{
    public readonly List<SceneObject> Pages = [];

    public void Show(SceneObject page)
    {
        foreach (var other in Pages)
            other.SetActive(other == page);
    }

    public void ShowFirst() => Show(Pages[0]);

    protected override void OnEnable() => ShowFirst();
}
