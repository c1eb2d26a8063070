namespace Tarnwick.Save.Screens;

/// <summary>The box that asks before a save is overwritten.</summary>
public sealed class OverwriteAlertPanel : Component
{
    public required Label description;
    public SceneObject? previouslySelectedObject;

    public void Dismiss()
    {
        Object.SetActive(false);
        Selection.Select(previouslySelectedObject);
    }
}
