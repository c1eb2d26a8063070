namespace Tarnwick.Engine.Scenes;

/// <summary>The kinds of repeated call that a component can take.</summary>
[Flags]
internal enum Steps : byte
{
    None = 0,
    Physics = 1,
    Frame = 2,
    AfterFrame = 4,
}
