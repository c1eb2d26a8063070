namespace Tarnwick.Mobile.Grids;

/// <summary>Where a consumable is dropped to be used. It shows only while one is being dragged.</summary>
public sealed class UsePanel : Component
{
    public void Activate() => Object.SetActive(true);

    public void Deactivate() => Object.SetActive(false);
}
