namespace Tarnwick.Content.Places.Features;

/// <summary>
/// Something with two forms, each a list of features in the layout's own coordinates. The save keeps which shows.
/// </summary>
public sealed class MutableFeature : Feature
{
    public List<Feature> Normal { get; set; } = [];

    public List<Feature> Mutated { get; set; } = [];

    public bool IsMutated { get; set; }

    /// <summary>
    /// The size of a box, standing on the feature's point, through which nobody finds a way in the normal form.
    /// </summary>
    public Vector3? Blocks { get; set; }

    public override IEnumerable<Feature> Nested => Normal.Concat(Mutated);

    public override void Build(CellBuilder cell)
    {
        var root = cell.Add(this);
        var (normal, mutated) = (root.AddChild("Normal"), root.AddChild("Mutated"));
        var mutable = new Mutable { GUIDStr = Id, normalObject = normal, mutatedObject = mutated, isMutated = IsMutated };
        cell.Registry.allMutables.Add(Id, root.Add(mutable));
        cell.BuildUnder(normal, Normal);
        cell.BuildUnder(mutated, Mutated);
        if (Blocks is { } size)
            normal.Add(new NavObstacle { Center = Vector3.Up * (size.Y / 2), Size = size, Carves = true });

        // Neither form may wake before the save has had its say: a zone that is gone must not fire once more.
        normal.SetActive(false);
        mutated.SetActive(false);
    }
}
