namespace Tarnwick.Engine.Navigation.Graph;

/// <summary>
/// The wedge that can be seen from the last bend of a way, through the portals passed since, between the two posts that
/// narrow it most. A post that lies on the apex hides nothing.
/// </summary>
internal readonly record struct Sightline(Vector2 Apex, Vector2 Left, Vector2 Right, float Walked)
{
    public static Sightline From(Vector2 apex, float walked = 0) => new(apex, apex, apex, walked);

    public bool IsPastLeft(Vector2 point) => Leftness(Left, point) > 0;

    public bool IsPastRight(Vector2 point) => Leftness(Right, point) < 0;

    /// <summary>The post that hides all of an opening, if one does.</summary>
    public Vector2? PostBefore(Vector2 left, Vector2 right) =>
        IsPastLeft(right) && !IsPastRight(right) ? Left
        : IsPastRight(left) && !IsPastLeft(left) ? Right
        : null;

    public Sightline BentAt(Vector2 post) => From(post, Walked + Vector2.Distance(Apex, post));

    /// <summary>What is left in view through a portal that is not wholly hidden.</summary>
    public Sightline Through(in Portal portal)
    {
        var (left, right) = portal.Posts;
        return Through(left, right, portal.Low, portal.High);
    }

    /// <summary>What is left in view through an edge from <paramref name="low"/> to <paramref name="high"/>.</summary>
    public Sightline Through(Vector2 left, Vector2 right, Vector2 low, Vector2 high)
    {
        if (Vector2.MinNative(high, Vector2.MaxNative(low, Apex)) == Apex)
            return From(Apex, Walked);

        return new Sightline(Apex, IsPastLeft(left) ? Left : left, IsPastRight(right) ? Right : right, Walked);
    }

    private float Leftness(Vector2 post, Vector2 point) =>
        ((post.X - Apex.X) * (point.Y - Apex.Y)) - ((post.Y - Apex.Y) * (point.X - Apex.X));
}
