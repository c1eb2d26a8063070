using System.Runtime.InteropServices;

namespace Tarnwick.Engine.Navigation.Graph;

/// <summary>A point on the mesh, with the patch that tells which floor it is on.</summary>
internal readonly record struct Place(Patch Patch, Vector3 Position)
{
    /// <summary>Points this near to each other count as one.</summary>
    public const float Tolerance = 1e-3f;

    /// <summary>
    /// Walks straight toward a point of the ground plan. False when the mesh ends first, at <paramref name="reached"/>.
    /// </summary>
    public bool WalkTo(Vector2 goal, out Place reached)
    {
        var (patch, start) = (Patch, Position.XZ);
        var way = goal - start;
        for (Patch? previous = null; ;)
        {
            var share = MathF.Min(
                ShareInside(start.X, way.X, patch.Min.X, patch.Max.X),
                ShareInside(start.Y, way.Y, patch.Min.Y, patch.Max.Y));
            var point = share < 1 ? start + (way * share) : goal;
            if (share < 1 && Beyond(patch, previous, point, way) is { } next)
            {
                (previous, patch) = (patch, next);
                continue;
            }

            reached = patch.PlaceAt(point);
            return Vector2.DistanceSquared(point, goal) <= Tolerance * Tolerance;
        }
    }

    /// <summary>Whether a straight walk ends at the other place, and not on a floor above or below it.</summary>
    public bool Sees(Place other) =>
        WalkTo(other.Position.XZ, out var reached) && MathF.Abs(reached.Position.Y - other.Position.Y) <= Walker.StepHeight;

    /// <summary>Moves as far as the mesh allows, and along its edge for the rest.</summary>
    public Place Slide(Vector2 move)
    {
        var goal = Position.XZ + move;
        if (WalkTo(goal, out var place))
            return place;

        // Every edge runs along an axis. The second try across takes up what the move along has freed.
        place.WalkTo(new Vector2(goal.X, place.Position.Z), out place);
        place.WalkTo(new Vector2(place.Position.X, goal.Y), out place);
        place.WalkTo(new Vector2(goal.X, place.Position.Z), out place);
        return place;
    }

    private static float ShareInside(float start, float way, float min, float max) =>
        way == 0 ? 1 : MathF.Max(0, ((way > 0 ? max : min) - start) / way);

    private static Patch? Beyond(Patch patch, Patch? previous, Vector2 point, Vector2 way)
    {
        // A walk exactly along the line between two patches may have to change sides to go on.
        Patch? alongside = null;
        foreach (ref var portal in CollectionsMarshal.AsSpan(patch.Portals))
        {
            var outward = Vector2.Dot(portal.Outward, way);
            if (outward < 0 || portal.IsLink || Vector2.DistanceSquared(portal.Clamp(point), point) > Tolerance * Tolerance)
                continue;
            if (outward > 0)
                return portal.To;
            if (portal.To != previous)
                alongside = portal.To;
        }

        return alongside;
    }
}
