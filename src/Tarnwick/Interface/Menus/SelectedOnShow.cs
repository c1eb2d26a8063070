namespace Tarnwick.Interface.Menus;

/// <summary>Takes the selection when it appears, so that Enter or the gamepad's south button works at once.</summary>
public sealed class SelectedOnShow : Component
{
    protected override void OnEnable() => Selection.Select(Object);
}
