namespace Tarnwick.Engine.Widgets;

/// <summary>Fades, locks or opens to the pointer everything on and under its object.</summary>
public sealed class CanvasGroup : Widget
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Off, the controls of the group do not respond.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Off, the pointer passes through the group.</summary>
    public bool BlocksPointer { get; set; } = true;
}
