/*
 * Reads the slider anew each frame, so no change event is needed, and rounds to two decimals.
 */
namespace Tarnwick.Interface.Menus;

/// <summary>Prints a slider's value.</summary>
public sealed class UISliderValueDisplayer : Component
{
    public required Slider slider;
    public required Label _text;

    protected override void OnFrame() => _text.Show($"{slider.Value:F2}");
}
