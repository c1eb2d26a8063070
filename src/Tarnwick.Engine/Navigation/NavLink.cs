using Tarnwick.Engine.Navigation.Graph;

namespace Tarnwick.Engine.Navigation;

/// <summary>
/// A way in both directions between two points of the mesh, over ground that is not walkable. Paths show its ends as
/// corners; getting across is up to the game. The ends are read when the link is switched on.
/// </summary>
public sealed class NavLink : Component
{
    /// <summary>How near to an end one must stand to be at the link.</summary>
    internal const float Reach = 0.6f;

    /// <summary>In the object's own space.</summary>
    public Vector3 Start { get; init; }

    /// <inheritdoc cref="Start"/>
    public Vector3 End { get; init; }

    internal Vector3 WorldStart { get; private set; }

    internal Vector3 WorldEnd { get; private set; }

    protected override void OnEnable()
    {
        (WorldStart, WorldEnd) = (Transform.PointToWorld(Start), Transform.PointToWorld(End));
        NavGraph.Current.Set(this, isPresent: true);
    }

    protected override void OnDisable() => NavGraph.Current.Set(this, isPresent: false);
}
