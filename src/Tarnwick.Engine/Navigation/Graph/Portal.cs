namespace Tarnwick.Engine.Navigation.Graph;

/// <summary>
/// A way out of a patch. Across an edge, it spans from <see cref="Low"/> to <see cref="High"/> along one axis. Over a
/// link, those are the points of leaving and of landing, and there is no outward direction.
/// </summary>
internal readonly record struct Portal(Patch To, Vector2 Low, Vector2 High, Vector2 Outward)
{
    public bool IsLink => Outward == Vector2.Zero;

    /// <summary>The edge's ends as someone sees them who walks out through it.</summary>
    public (Vector2 Left, Vector2 Right) Posts => Outward.X > 0 || Outward.Y < 0 ? (High, Low) : (Low, High);

    public static Portal Link(Place from, Place to) => new(to.Patch, from.Position.XZ, to.Position.XZ, Vector2.Zero);

    public Vector2 Clamp(Vector2 point) => Vector2.MinNative(High, Vector2.MaxNative(Low, point));

    /// <summary>Where the shortest way from one point to another touches this edge.</summary>
    public Vector2 Crossing(Vector2 from, Vector2 to)
    {
        var before = MathF.Abs(Vector2.Dot(Low - from, Outward));
        var after = MathF.Abs(Vector2.Dot(to - Low, Outward));
        return Clamp(before > 0 ? from + ((to - from) * (before / (before + after))) : from);
    }
}
