using Tarnwick.Engine.Navigation.Crowds;
using Tarnwick.Engine.Navigation.Graph;

namespace Tarnwick.Engine.Navigation;

/// <summary>Something that agents keep clear of while it is switched on, and that the bake does not know.</summary>
public sealed class NavObstacle : Component
{
    /// <summary>In the object's own space.</summary>
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = new(Walker.Radius * 2, Walker.Height, Walker.Radius * 2);

    /// <summary>
    /// Off, this is an upright cylinder that may move, like the player: agents step round it and paths ignore it. On, it is
    /// a box that stands still, like a gate: its bounds along the world's axes are cut out of the mesh, so paths avoid it.
    /// </summary>
    public bool Carves { get; init; }

    /// <summary>Where no walker's feet can be, as of the moment the obstacle was switched on.</summary>
    internal Bounds Hole { get; private set; }

    internal CrowdBody Body => new(
        Transform.PointToWorld(Center) - new Vector3(0, Size.Y / 2, 0),
        Vector2.Zero,
        MathF.Max(Size.X, Size.Z) / 2,
        Size.Y,
        IsObstacle: true);

    protected override void OnEnable()
    {
        if (!Carves)
        {
            Crowd.Current.Obstacles.Add(this);
            return;
        }

        var box = Bounds.Around(Center, Size).Transformed(Transform.Matrix);
        Hole = new Bounds(
            box.Min - new Vector3(Walker.Radius, Walker.Height, Walker.Radius),
            box.Max + new Vector3(Walker.Radius, 0, Walker.Radius));
        NavGraph.Current.Set(this, isPresent: true);
    }

    protected override void OnDisable()
    {
        if (Carves)
            NavGraph.Current.Set(this, isPresent: false);
        else
            Crowd.Current.Obstacles.Remove(this);
    }
}
