using Tarnwick.Content.Characters;

namespace Tarnwick.Content.Places.Features;

/// <summary>Where one of the cast stands when a game begins.</summary>
public sealed class NpcFeature : Feature
{
    public required Character Npc { get; set; }

    /// <summary>A round of the NPC's own, which is its current path from the start and lives as long as the placement.</summary>
    public List<PathStop> Round { get; set; } = [];

    public AICustomPathType RoundType { get; set; } = AICustomPathType.Looped;

    public override string ObjectName => Npc.Id;

    public override string Identity => Npc.Id;

    public override PersistentReferenceType ReferenceType => PersistentReferenceType.AI;

    public override void Link(WorldPlan world)
    {
        if (Npc.Tree is null || Npc.CombatTree is null)
            throw Fault($"'{Npc.Id}' needs both a 'tree' and a 'combatTree'.");
    }

    public override void Prepare() => Npc.Prepare();

    public override void Build(CellBuilder cell)
    {
        var npc = cell.Add(this, Npc.Template, cell.People).Require<TarnAI>();
        npc.startingCellID = Cell.ID;
        if (Round.Count > 0)
            npc.aiPath = PathFeature.Lay(cell, Layout, $"{Npc.Id}Round", RoundType, Round);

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
