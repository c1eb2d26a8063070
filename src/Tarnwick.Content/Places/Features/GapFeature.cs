namespace Tarnwick.Content.Places.Features;

/// <summary>A place where people cross, in both directions, what cannot be walked on.</summary>
public sealed class GapFeature : Feature
{
    public required Site To { get; set; }

    public override void Build(CellBuilder cell)
    {
        var gap = cell.Add(this);
        gap.Add(new NavLink { End = gap.Transform.PointToLocal(Layout.PointOf(To)) });
    }
}
