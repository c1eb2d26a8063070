/*
 * Turns a ring of corners into sides, from which it measures distances and raises invisible walls.
 */
namespace Tarnwick.Content.Scenes.Outdoors;

/// <summary>The outline of the ground that can be walked on.</summary>
public sealed class Border(IReadOnlyList<Vector2> corners)
{
    private const float WallFoot = -10;
    private const float WallTop = 70;

    /// <summary>
    /// The remainder closes the ring: of four corners, the last side runs from 3 to 0.
    /// </summary>
    private readonly (Vector2 From, Vector2 To)[] sides =
        [.. corners.Select((corner, i) => (corner, corners[(i + 1) % corners.Count]))];

    /// <summary>How far a point lies outside; negative inside.</summary>
    public float DistanceTo(Vector2 point)
    {
        var (nearest, isInside) = (float.MaxValue, false);
        foreach (var (from, to) in sides)
        {
            var (side, offset) = (to - from, point - from);
            var closest = from.LerpTo(to, Vector2.Dot(offset, side) / side.LengthSquared());
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(point, closest));
            // Counts the sides to the right of the point; an odd count means inside. In a square
            // from 0 to 10, (4, 3) crosses only the side at x = 10, so the result is -3. Level
            // sides fail the first test, which keeps side.Y from being zero in the division.
            if ((from.Y > point.Y) != (to.Y > point.Y) && offset.X < side.X * offset.Y / side.Y)
                isInside = !isInside;
        }
        return MathF.Sqrt(nearest) * (isInside ? -1 : 1);
    }

    /// <summary>Stands an invisible wall on each side that comes near a region.</summary>
    public void Wall(SceneObject parent, Rect region)
    {
        const float Thickness = 1;
        var reach = new Bounds(region.Min.AtHeight(0), region.Max.AtHeight(0)).Grown(Thickness);
        foreach (var (from, to) in sides.Where(side => reach.Overlaps(Bounds.Of([side.From.AtHeight(0), side.To.AtHeight(0)]))))
        {
            var wall = parent.AddChild("Invisible wall");
            wall.Transform.Position = from.LerpTo(to, 0.5f).AtHeight((WallFoot + WallTop) / 2);
            wall.Transform.Rotation = Quaternion.Looking((to - from).AtHeight(0));
            // The added thickness carries the wall half a unit past each corner, so that
            // neighbours overlap and leave no gap.
            wall.Add(new BoxCollider { Size = new(Thickness, WallTop - WallFoot, Vector2.Distance(from, to) + Thickness) });
        }
    }
}
