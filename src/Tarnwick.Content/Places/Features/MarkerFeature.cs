namespace Tarnwick.Content.Places.Features;

/// <summary>A named point that NPCs can be sent to.</summary>
public sealed class MarkerFeature : Feature
{
    public override void Build(CellBuilder cell) =>
        cell.Registry.allTargetables.Add(Id, cell.Add(this).Add(new TargetableTransform { ID = Id }));
}
