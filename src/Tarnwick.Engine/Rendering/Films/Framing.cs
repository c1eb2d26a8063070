namespace Tarnwick.Engine.Rendering.Films;

/// <summary>Where the camera stands and what it looks at, in the set's space.</summary>
public readonly record struct Framing(Vector3 Eye, Vector3 Subject);
