namespace Tarnwick.Content.Places.Features;

/// <summary>A way into another place that has no leaf to open: walking in, the player is asked whether to go on.</summary>
public sealed class PassageFeature : VolumeFeature
{
    /// <summary>The door that is gone through. It must be written earlier, in the same cell.</summary>
    public string Passage { get; set; } = "";

    public override string ObjectName => $"{Passage}Zone";

    public override void Link(WorldPlan world)
    {
        var door = world.Require<DoorFeature>(Passage, this);
        if (door.Cell != Cell || door.To.Length == 0)
            throw Fault($"The door '{Passage}' must stand in the same cell and lead somewhere.");
    }

    public override void Build(CellBuilder cell) =>
        AddVolume(cell).Add(new TransitionLocationZone { _door = cell.Registry.allDoors[Passage] });
}
