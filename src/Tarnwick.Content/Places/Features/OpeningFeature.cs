namespace Tarnwick.Content.Places.Features;

/// <summary>A hole through the wall of every room that it touches. Its point is the middle of its sill.</summary>
public sealed class OpeningFeature : Feature
{
    /// <summary>Width and height.</summary>
    public Vector2 Opening { get; set; }

    internal IEnumerable<Opening> In(Bounds room)
    {
        var (local, half) = (Position - (room.Center with { Y = room.Min.Y }), room.Size / 2);
        if (room.ClosestPoint(Position).DistanceTo(Position) > Walls.Thickness * 0.75f)
            yield break;

        var (wall, offset) = MathF.Abs(local.X) >= half.X
            ? (local.X < 0 ? Sides.Left : Sides.Right, local.Z)
            : (local.Z < 0 ? Sides.Back : Sides.Front, local.X);
        yield return new Opening(wall, offset, Opening.X, Opening.Y, local.Y);
    }
}
