namespace Tarnwick.Content.Scenes.Outdoors;

/// <summary>Props set end to end along a line, as the lengths of a fence are.</summary>
public sealed class PropRow
{
    public required Prop Prop { get; init; }

    public required List<Vector2> Along { get; init; }

    public float Spacing { get; init; } = 4;

    public IEnumerable<Placement> Lay(Terrain ground, Rect region) =>
        from stretch in Along.Zip(Along.Skip(1))
        let run = stretch.Second - stretch.First
        let count = (int)MathF.Ceiling((run.Length() / Spacing) - 0.1f)
        from i in Enumerable.Range(0, count)
        let point = stretch.First + (run * (i + 0.5f) / count)
        where region.Contains(point)
        select new Placement(Prop, ground.PointAt(point), MathF.Atan2(-run.Y, run.X) * Maths.ToDegrees);
}
