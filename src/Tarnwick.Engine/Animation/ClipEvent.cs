namespace Tarnwick.Engine.Animation;

/// <summary>A call of the operation <paramref name="Name"/>, <paramref name="Seconds"/> into each pass of a clip.</summary>
/// <param name="Argument">A string, an int or a float, for an operation that takes one.</param>
public sealed record ClipEvent(float Seconds, string Name, object? Argument = null);
