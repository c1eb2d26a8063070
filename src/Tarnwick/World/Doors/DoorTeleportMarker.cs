namespace Tarnwick.World.Doors;

/// <summary>The pose of whoever arrives at a door.</summary>
public sealed class DoorTeleportMarker : Component
{
    public const string MarkerTag = "Tarnwick/DoorTeleportMarker";

    public Door? owner;
}
