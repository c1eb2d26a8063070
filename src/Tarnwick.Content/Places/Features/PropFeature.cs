namespace Tarnwick.Content.Places.Features;

/// <summary>A piece of scenery from the catalog.</summary>
public sealed class PropFeature : Feature
{
    public required Prop Prop { get; set; }

    public override string ObjectName => Id.Length > 0 ? Id : Prop.Name;

    // A placement only turns about the upright, and has no name to be found by.
    private bool IsPlain => Pitch == 0 && Roll == 0 && Id.Length == 0;

    public override IEnumerable<Placement> PropsIn(CellPlan cell) =>
        IsPlain ? [new Placement(Prop, Position, Heading, Scale)] : [];

    public override void Prepare() => _ = Prop.Model;

    public override void Build(CellBuilder cell)
    {
        if (IsPlain)
            return;

        var placed = cell.Add(this);
        (placed.IsStatic, placed.Layer) = (!cell.Objects.Parent.Exists(), TARNLayers.ExplosionObstacle);
        Prop.Fill(placed);
    }
}
