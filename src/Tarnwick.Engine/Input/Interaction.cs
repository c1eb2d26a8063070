namespace Tarnwick.Engine.Input;

/// <summary>How holding a button down turns into an action's phases.</summary>
public enum Interaction
{
    /// <summary>Started and performed on going down; cancelled on release.</summary>
    Press,

    /// <summary>Started on going down; performed once held for the action's hold time; cancelled on release, early or late.</summary>
    Hold,

    /// <summary>Started on going down; performed on a release before the hold time, and cancelled on reaching it.</summary>
    Tap,
}
