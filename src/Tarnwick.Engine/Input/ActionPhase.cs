namespace Tarnwick.Engine.Input;

public enum ActionPhase
{
    Started,
    Performed,
    Cancelled,
}
