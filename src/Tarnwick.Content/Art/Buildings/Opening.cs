namespace Tarnwick.Content.Art.Buildings;

/// <summary>A hole in one of a room's walls.</summary>
/// <param name="Wall">Left (-x), Right (+x), Back (-z) or Front (+z).</param>
/// <param name="Offset">The x or z of its middle, in the room's space.</param>
/// <param name="Sill">The height of its lower edge.</param>
public sealed record Opening(
    Sides Wall, float Offset, float Width = Carpentry.DoorWidth, float Height = Carpentry.DoorHeight, float Sill = 0);
