namespace Tarnwick.Engine.Input;

/// <summary>A finger on the screen in this frame. It is listed for the last time in the frame in which it ends.</summary>
/// <param name="Delta">How far it moved since the last frame.</param>
public readonly record struct Touch(int Finger, TouchPhase Phase, Vector2 Position, Vector2 Delta);
