namespace Tarnwick.Engine.Input;

/// <summary>One phase of one interaction of an action.</summary>
/// <param name="Value">The axes' value; for a button, 1 in x while it is down.</param>
public readonly record struct ActionContext(ActionPhase Phase, Interaction Interaction, Vector2 Value)
{
    public bool Started => Phase == ActionPhase.Started;

    public bool Performed => Phase == ActionPhase.Performed;

    public bool Cancelled => Phase == ActionPhase.Cancelled;

    public bool IsDown => Value != Vector2.Zero;
}
