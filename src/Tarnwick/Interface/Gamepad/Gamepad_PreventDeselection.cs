namespace Tarnwick.Interface.Gamepad;

/// <summary>While a gamepad is in use, puts a lost selection back where it was.</summary>
public sealed class Gamepad_PreventDeselection : Component
{
    private SceneObject? sel;

    protected override void OnFrame()
    {
        if (!TarnInput.isUsingGamepad)
            return;

        if (Selection.Current is { } selected)
            sel = selected;
        else
            Selection.Select(sel.Live());
    }
}
