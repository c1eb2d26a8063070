namespace Tarnwick.Content.Places.Features;

/// <summary>Where the compass points during a stage of a quest. Outdoors, make it persistent: far cells are not loaded.</summary>
public sealed class ObjectiveFeature : Feature
{
    public required Quest Objective { get; set; }

    public required int Stage { get; set; }

    public override string ObjectName => $"{Objective.questID} {Stage}";

    public override void Link(WorldPlan world)
    {
        if (Objective.GetStage(Stage) is null)
            throw Fault($"The quest '{Objective.questID}' has no stage {Stage}.");
        if (Id.Length == 0)
            Id = $"{Layout.Id}/{ObjectName}";
    }

    public override void Build(CellBuilder cell) =>
        cell.Add(this).Add(new QuestStageTarget
        {
            quest = Objective,
            questStageIndex = Stage,
            worldspaceID = cell.Plan.Cell.worldspace.worldSpaceID,
        });
}
