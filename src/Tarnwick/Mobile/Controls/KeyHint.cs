namespace Tarnwick.Mobile.Controls;

/// <summary>Shows beside a touch control the key or gamepad button that works it.</summary>
public sealed class KeyHint : Component
{
    public required Shortcut shortcut;
    public required SceneObject plate;
    public required Label caption;

    /// <summary>For a key that is shared, and does not always work this control.</summary>
    public Func<bool>? applies;

    protected override void OnFrame()
    {
        caption.Text = shortcut.Caption;
        plate.SetActive(caption.Text.Length > 0 && applies?.Invoke() != false);
    }
}
