namespace Tarnwick.Engine.Input;

public enum TouchPhase
{
    Began,
    Moved,
    Still,
    Ended,
}
