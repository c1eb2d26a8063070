namespace Tarnwick.World.Doors;

/// <summary>The point on the ground that an NPC walks to in order to go through a door.</summary>
public sealed class DoorGroundPivot : Component, ITargetable
{
    public Door? door;

    public string GetID() => door.Live()?.GetID() ?? "";

    public ITargetableType GetTargetableType() => ITargetableType.Door;

    public string GetExtraData() => door.Live()?.GetExtraData() ?? "";

    protected override void OnStart() => door = door.Live() ?? Object.GetInParents<Door>();
}
