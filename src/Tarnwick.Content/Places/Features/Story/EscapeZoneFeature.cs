using Tarnwick.Content.Films;

namespace Tarnwick.Content.Places.Features.Story;

/// <summary>Shows the escape film and sends the player through a door that is written before it. It goes in a mutable, which removes it.</summary>
public sealed class EscapeZoneFeature : VolumeFeature
{
    public required string Through { get; set; }

    public override void Link(WorldPlan world) => world.Require<DoorFeature>(Through, this);

    public override void Prepare() => Screenplays.Escape.Prepare();

    public override void Build(CellBuilder cell) => AddVolume(cell).Add(new EscapeFromPrison_Trigger
    {
        _door = cell.Registry.allDoors[Through],
        _mutable = EnclosingMutable(cell),
        _cutscene = Cinema.EscapeCutscene,
    });
}
