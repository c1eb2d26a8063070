namespace Tarnwick.Content.Places.Features.Story;

/// <summary>Mutates the mutable that it is written in, once a quest is at a stage.</summary>
public sealed class AtStageFeature : Feature
{
    public required int AtStage { get; set; }

    public required Quest Of { get; set; }

    public override void Build(CellBuilder cell) =>
        cell.Add(this).Add(new QuestMutable { _quest = Of, _stage = AtStage, _mutable = EnclosingMutable(cell) });
}
