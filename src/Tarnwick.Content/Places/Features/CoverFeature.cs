namespace Tarnwick.Content.Places.Features;

/// <summary>
/// Somewhere a gunman can shelter: <c>{ cover: CampCrates, at: [3, 4], spots: [[3, 2.8], { at: [4, 2.8], crouched: false }] }</c>.
/// It marks the shelter, which a prop of the same layout provides.
/// </summary>
public sealed class CoverFeature : Feature
{
    private const float MarkRadius = 0.6f;

    public required List<CoverSpot> Spots { get; set; }

    public override void Build(CellBuilder cell)
    {
        var root = cell.Add(this);
        (root.Tag, root.Layer) = (Tags.FCover, TARNLayers.IgnorePlayer);
        root.Add(new SphereCollider { Radius = MarkRadius, IsTrigger = true });
        root.Add(new FCover { points = [.. Spots.Select((spot, index) => AddSpot(root, spot, index))] });
    }

    private CoverPoint AddSpot(SceneObject root, CoverSpot spot, int index)
    {
        var point = root.AddChild($"{ObjectName} {index}");
        var at = Layout.PointOf(spot.At);
        point.Transform.SetPose(at, Quaternion.Looking((Position - at).Flat));
        return new CoverPoint(point.Transform, spot.Crouched);
    }
}

/// <summary>A spot behind a cover, crouched unless it says otherwise.</summary>
[ShortForm(nameof(At))]
public sealed class CoverSpot
{
    public Site At { get; set; }

    public bool Crouched { get; set; } = true;
}
