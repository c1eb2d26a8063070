using Tarnwick.Content.Characters;

namespace Tarnwick.Content.Places.Features;

/// <summary>Where one of the cast stands when a game begins.</summary>
public sealed class NpcFeature : Feature
{
    public required Character Npc { get; set; }

    /// <summary>A round of the NPC's own, which is its current path from the start and lives as long as the placement.</summary>
    public List<PathStop> Round { get; set; } = [];

    public AICustomPathType RoundType { get; set; } = AICustomPathType.Looped;

    /// <summary>The horse that the NPC gets on as it starts: one of the same cell, placed before it.</summary>
    public string Rides { get; set; } = "";

    public override string ObjectName => Npc.Id;

    public override string Identity => Npc.Id;

    public override PersistentReferenceType ReferenceType => PersistentReferenceType.AI;

    public override void Link(WorldPlan world)
    {
        if (Npc.Tree is null || Npc.CombatTree is null)
            throw Fault($"'{Npc.Id}' needs both a 'tree' and a 'combatTree'.");
        if (Rides.Length > 0 && world.Require<NpcFeature>(Rides, this) is var mount
            && (mount.Npc.Horse is null || mount.Cell != Cell || mount.Persistent || Persistent))
            throw Fault($"'{Rides}' is no horse that '{Npc.Id}' can ride from the start: one of its cell, and neither persistent.");
    }

    public override void Prepare() => Npc.Prepare();

    /// <summary>Starts on the mount point, so that the rider's tree has it in the saddle at once.</summary>
    private void GetOn(TarnAI rider, CellBuilder cell)
    {
        if (cell.Registry.aiInWorld[Rides, null] is not MountAI mount
            || mount.NearestMountPoint(rider.Transform.Position) is not { } point)
        {
            throw Fault($"'{Rides}' must be placed before '{Npc.Id}', who rides it.");
        }

        rider.actionPoint = point;
        rider.Transform.SetPose(point.pivotPoint.Position, point.pivotPoint.Rotation);
    }

    public override void Build(CellBuilder cell)
    {
        var npc = cell.Add(this, Npc.Template, cell.People).Require<TarnAI>();
        npc.startingCellID = Cell.ID;
        if (Round.Count > 0)
            npc.aiPath = PathFeature.Lay(cell, Layout, $"{Npc.Id}Round", RoundType, Round);
        if (Rides.Length > 0)
            GetOn(npc, cell);

        if (Persistent)
        {
            (npc.Enabled, npc.isPersistentReference, npc.alwaysCacheMainTargetDuringOffline) = (false, true, true);
            (npc.inPersistentWorldspaceID, npc.inPersistentCellID) = (Cell.worldspace!.worldSpaceID, Cell.ID);
        }
        else
        {
            npc.myCellInfo = cell.Registry;
            cell.Registry.aiInWorld.Add(Npc.Id, npc);
        }
    }
}
