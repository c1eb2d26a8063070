using System.Runtime.InteropServices;
using Tarnwick.Engine.Navigation.Crowds;
using Tarnwick.Engine.Navigation.Graph;

namespace Tarnwick.Engine.Navigation;

/// <summary>
/// Keeps its object on the mesh and moves it by the velocity it is given: along edges, over the relief and round other
/// agents. It has no destination of its own. Whoever else moves the object is obeyed, and the agent finds the mesh again.
/// </summary>
public sealed class NavAgent : Component
{
    /// <summary>How long an assigned velocity holds before it decays: longer than the pause between two decisions.</summary>
    private const float HoldSeconds = 0.4f;

    /// <summary>How long an agent that gets nowhere stays polite, and how long it then shoves.</summary>
    private const float PatienceSeconds = 0.8f;
    private const float SlowestToFace = 0.1f;

    /// <summary>The cosine of the widest angle at which an agent still counts as heading over a link.</summary>
    private const float LinkAim = 0.7f;

    /// <summary>The cosine of the widest angle at which a velocity still counts as aimed at a path's next corner.</summary>
    private const float CornerAim = 0.999f;

    // The corners still ahead of a velocity that was aimed along the last path found, so that the agent turns at a
    // corner it reaches between two decisions instead of running past it and being sent back.
    private readonly List<Vector3> route = [];
    private readonly Corridor corridor = new();
    private NavPath? lastFound;
    private PathEnds pathEnds;

    private Vector3 assigned;
    private float holdLeft;
    private float headway = 1;
    private float heldUp;
    private float shovingLeft;
    private Place? place;

    // The laying of the mesh at which the place was known to be on it, or 0. While the mesh is laid so still, the place
    // is, and the agent, asked where it is again and again in a frame, is spared looking up its patch's tile each time.
    private int heldAt;
    private Vector3 lastPosition;
    private Vector3? linkEnd;

    /// <summary>The room it keeps from other agents. Walls are kept at <see cref="Walker.Radius"/> by the mesh itself.</summary>
    public float Radius { get; set; } = Walker.Radius;

    public float Height { get; set; } = Walker.Height;

    /// <summary>How far above the mesh the object's origin is.</summary>
    public float BaseOffset { get; set; }

    /// <summary>The pace for whoever carries the agent over a link. It does not limit <see cref="Velocity"/>.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees a second by which it turns toward its velocity; 0 leaves the turning to others.</summary>
    public float AngularSpeed { get; set; } = 240;

    /// <summary>How fast a velocity that is no longer assigned decays, in units a second squared.</summary>
    public float Deceleration { get; set; } = 16;

    /// <summary>Reads back as assigned; after a frame in which something was in the way, less by what that cost.</summary>
    public Vector3 Velocity
    {
        get => assigned * headway;
        set
        {
            (assigned, holdLeft, headway) = (value.IsAllFinite ? value : Vector3.Zero, HoldSeconds, 1);
            TakeRoute();
        }
    }

    public bool IsOnMesh => Locate() is not null;

    /// <summary>Heeds no other agent for the moment, so that two in a doorway never block each other for good.</summary>
    internal bool IsShoving => shovingLeft > 0;

    /// <summary>
    /// Computes a path from where the agent stands. False when it is invalid, as it is for an agent off the mesh.
    /// </summary>
    public bool FindPath(Vector3 to, NavPath path)
    {
        NavGraph.Current.FindPath(Locate(), to, path, ref pathEnds, corridor);
        KeepRouteIfShorter(path);
        lastFound = path;
        return path.Status != NavPathStatus.Invalid;
    }

    /// <summary>
    /// If the agent stands at a link and heads over it, leaves the object to the caller until <see cref="CompleteLink"/>.
    /// </summary>
    /// <param name="end">The link's far end, on the mesh.</param>
    public bool TryBeginLink(out Vector3 end)
    {
        linkEnd ??= LinkAhead();
        end = linkEnd.GetValueOrDefault();
        return linkEnd is not null;
    }

    /// <summary>Sets the agent down at the far end of the link it is crossing.</summary>
    public void CompleteLink()
    {
        if (linkEnd is not { } end)
            return;

        Transform.Position = end + (Vector3.Up * BaseOffset);
        (linkEnd, place) = (null, null);
        route.Clear();
    }

    /// <summary>Readies the agent for this frame's move. No body means that it takes no part.</summary>
    internal CrowdBody? BeginMove(float seconds)
    {
        ForgetWayOnOldMesh();
        holdLeft -= seconds;
        if (holdLeft < 0)
            assigned = assigned.MoveTowards(Vector3.Zero, Deceleration * seconds);

        return linkEnd is null && Locate() is { } here ? new CrowdBody(here.Position, assigned.XZ, Radius, Height) : null;
    }

    internal bool HasRoomFor(Vector2 move) => place is { } here && here.WalkTo(here.Position.XZ + move, out _);

    internal void Move(Vector2 move, float seconds)
    {
        if (place is not { } from)
            return;

        var meant = assigned.XZ.Length() * seconds;
        var (to, covered, progress) = move == Vector2.Zero ? (from, 0, 0) : Walk(from, move);
        headway = covered < meant * 0.9f ? covered / meant : 1;
        KeepPatience(progress < meant / 3, seconds);

        // The turn goes in with the step, so that the figure goes stale and is worked out again once, not twice.
        var facing = AngularSpeed > 0 && assigned.XZ.Length() > SlowestToFace
            ? Transform.Rotation.RotateTowards(Quaternion.Looking(assigned.Flat), AngularSpeed * seconds)
            : (Quaternion?)null;
        StandAt(to, facing);
    }

    protected override void OnEnable()
    {
        Crowd.Current.Agents.Add(this);
        if (Locate() is { } here)
            StandAt(here);
    }

    protected override void OnDisable()
    {
        Crowd.Current.Agents.Remove(this);
        (assigned, place, linkEnd, lastFound, pathEnds) = (Vector3.Zero, null, null, null, default);
        route.Clear();
        corridor.Forget();
    }

    private Place? Locate()
    {
        if (!IsRunning)
            return null;

        var (position, graph) = (Transform.Position, NavGraph.Current);
        if (place is not { } known || position != lastPosition || !((heldAt != 0 && graph.IsLaidAs(heldAt)) || graph.Holds(known)))
            (place, lastPosition) = (NavMesh.Project(position - (Vector3.Up * BaseOffset)), position);
        heldAt = place is null ? 0 : graph.Laying;
        return place;
    }

    /// <summary>
    /// What was found on a mesh that has since been laid anew no longer holds, and its places would keep the tiles of
    /// cells long unloaded.
    /// </summary>
    private void ForgetWayOnOldMesh()
    {
        var graph = NavGraph.Current;
        if (pathEnds.Version != 0 && !graph.IsLaidAs(pathEnds.Version))
            pathEnds = default;
        if (corridor.Version != 0 && !graph.IsLaidAs(corridor.Version))
            corridor.Forget();
    }

    private static float LengthOf(Vector3 from, ReadOnlySpan<Vector3> corners)
    {
        var length = 0f;
        foreach (var corner in corners)
            (length, from) = (length + from.DistanceTo(corner), corner);
        return length;
    }

    /// <summary>
    /// A search may settle on one way from one spot and on another of nearly the same length from the next, which would
    /// send an agent to and fro between the two. So the way that it follows already is kept while it is the shorter.
    /// </summary>
    private void KeepRouteIfShorter(NavPath path)
    {
        if (path.Status != NavPathStatus.Complete || route.Count == 0 || Locate() is not { } here
            || route[^1].DistanceTo(path.Corners[^1]) > Place.Tolerance)
            return;

        var ahead = CollectionsMarshal.AsSpan(route);
        if (ahead.Length > 1 && here.Position.DistanceTo(ahead[0]) <= Place.Tolerance)
            ahead = ahead[1..];

        // Mostly the search has found the very way that is followed: kept or not, the path would come out as it is, so
        // the walk to its next corner is spared. Bit for bit, as the kept way would be written in place of the new.
        if (MemoryMarshal.AsBytes(ahead).SequenceEqual(MemoryMarshal.AsBytes(path.Corners[1..])))
            return;

        var isInSight = here.WalkTo(ahead[0].XZ, out var reached) && MathF.Abs(reached.Position.Y - ahead[0].Y) <= Walker.StepHeight;
        if (!isInSight || LengthOf(here.Position, ahead) >= LengthOf(here.Position, path.Corners[1..]) - Place.Tolerance)
            return;

        path.CornerList.Clear();
        path.CornerList.Add(here.Position);
        path.CornerList.AddRange(ahead);
    }

    /// <summary>Keeps the rest of the last path found if the new velocity heads for its next corner.</summary>
    private void TakeRoute()
    {
        route.Clear();
        if (lastFound is not { Corners: [_, var next, ..] } found || Locate() is not { } here)
            return;

        var (toCorner, heading) = ((next - here.Position).XZ, assigned.XZ);
        if (heading != Vector2.Zero && Vector2.Dot(toCorner.Normalized, heading.Normalized) >= CornerAim)
            route.AddRange(found.Corners[1..]);
    }

    /// <summary>
    /// Slides by the move. A move along the route that reaches its corner goes on from there toward the next one with what
    /// is left of it; a link's corner ends the route, since links are crossed by whoever carries the agent.
    /// </summary>
    /// <returns>Where it ends, how far it went, and how far of that the way that its velocity points.</returns>
    private (Place To, float Covered, float Progress) Walk(Place from, Vector2 move)
    {
        var (place, left, covered, progress) = (from, move.Length(), 0f, 0f);
        while (route.Count > 1 && ReachAlong(place, route[0].XZ, move) is var reach && reach <= left && !IsLinkAt(route[0]))
        {
            var reached = place.Slide(route[0].XZ - place.Position.XZ);
            covered += Vector2.Distance(place.Position.XZ, reached.Position.XZ);
            (progress, left) = (progress + reach, left - reach);
            route.RemoveAt(0);
            var leg = (route[0] - reached.Position).XZ.Normalized;
            assigned = new Vector3(leg.X, 0, leg.Y) * assigned.XZ.Length();
            (place, move) = (reached, leg * left);
        }

        var to = move == Vector2.Zero ? place : place.Slide(move);
        var step = (to.Position - place.Position).XZ;
        return (to, covered + step.Length(), progress + Vector2.Dot(step, assigned.XZ.Normalized));
    }

    /// <summary>How far the corner lies along the move; infinite when the move does not head for it.</summary>
    private static float ReachAlong(Place place, Vector2 corner, Vector2 move)
    {
        var toCorner = corner - place.Position.XZ;
        var distance = toCorner.Length();
        return distance <= Place.Tolerance || Vector2.Dot(toCorner / distance, move.Normalized) >= CornerAim
            ? distance
            : float.PositiveInfinity;
    }

    private static bool IsLinkAt(Vector3 corner)
    {
        foreach (var (from, _) in NavGraph.Current.Crossings)
        {
            if (from.Position.DistanceTo(corner) <= NavLink.Reach)
                return true;
        }

        return false;
    }

    private void KeepPatience(bool isHeldUp, float seconds)
    {
        shovingLeft -= seconds;
        heldUp = MathF.Max(0, heldUp + (isHeldUp ? seconds : -seconds / 2));
        if (heldUp > PatienceSeconds)
            (heldUp, shovingLeft) = (0, PatienceSeconds);
    }

    private void StandAt(Place to, Quaternion? facing = null)
    {
        var position = to.Position + (Vector3.Up * BaseOffset);
        if (position != lastPosition)
            Transform.Position = position;
        if (facing is { } turned)
            Transform.Rotation = turned;

        // Read back, since a parent's transform rounds what was written; the turn does not move the point. A place reached
        // over the mesh from one on it is on it too, unless the mesh has been laid anew since.
        (place, lastPosition) = (to, Transform.Position);
        heldAt = heldAt != 0 && NavGraph.Current.IsLaidAs(heldAt) ? heldAt : 0;
    }

    private Vector3? LinkAhead()
    {
        if (Locate() is not { } here)
            return null;

        foreach (var (from, to) in NavGraph.Current.Crossings)
        {
            var isAtIt = here.Position.DistanceTo(from.Position) <= NavLink.Reach;
            if (isAtIt && Vector3.Dot(assigned.Normalized, (to.Position - here.Position).Normalized) > LinkAim)
                return to.Position;
        }

        return null;
    }
}
