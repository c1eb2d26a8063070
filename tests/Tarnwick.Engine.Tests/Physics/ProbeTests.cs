/*
 * Checks ray casts, sphere casts and overlap queries against colliders that are scaled, moved,
 * switched, regrouped or given another layer. Most tests change something and query again without
 * running a frame, so the queries themselves must notice the change. Results are compared as
 * ordered lists through small local helpers, or as hits along one downward ray from a height of
 * 10.
 */
namespace Tarnwick.Engine.Tests.Physics;

public sealed class ProbeTests : PhysicsTest
{
    private static readonly Ray Downward = new(new Vector3(0, 10, 0), Vector3.Down);

    [Theory]
    [InlineData("box", 1)]
    [InlineData("sphere", 1)]
    [InlineData("capsule", 2)]
    [InlineData("mesh", 0.5f)]
    public void CastsMeetEveryShapeAtItsScaledSurface(string shape, float top)
    {
        Collider collider = shape switch
        {
            "box" => Box(Vector3.Zero, Vector3.One),
            "sphere" => Place(new SphereCollider(), Vector3.Zero),
            "capsule" => Place(new CapsuleCollider(), Vector3.Zero),
            _ => Ground(4, (_, _) => 0.25f),
        };
        // The negative X mirrors the shape, which would turn its triangles inside out if the
        // winding were not adapted. The doubled height gives the tops above, such as 0.25 * 2 =
        // 0.5 for the mesh.
        collider.Transform.LocalScale = new Vector3(-2, 2, 2);

        Assert.True(Probe.Ray(Downward, out var hit));
        Assert.Same(collider, hit.Collider);
        AssertNear(new Vector3(0, top, 0), hit.Point);
        AssertNear(Vector3.Up, hit.Normal);
        Assert.True(Probe.Sphere(Downward, 0.5f, out hit));
        // The sphere's centre stops its radius short of the surface: 10 - 0.5 - top.
        Assert.Equal(9.5f - top, hit.Distance, 0.01f);
        // The surface is 10 - top away, so this reach ends 0.1 before it.
        Assert.False(Probe.AnyRay(Downward, reach: 9.9f - top));
        // A cast that starts just under the surface and leaves through it must not count as a hit.
        var fromInside = new Ray(new Vector3(0, top - 0.1f, 0), Vector3.Up);
        Assert.False(Probe.AnyRay(fromInside));
        Assert.False(Probe.Sphere(fromInside, 0.05f, out _));

        var triangles = new List<Triangle>();
        collider.AppendTriangles(triangles);
        // The origin lies inside the solids and below the mesh, so a triangle facing outward has a
        // positive product.
        Assert.All(triangles, triangle => Assert.True(Vector3.Dot(triangle.Normal, triangle.A) > 0));
    }

    [Fact]
    public void QueriesHeedLayersTriggersAndWhatHasJustChanged()
    {
        var low = Box(Vector3.Zero, Vector3.One);
        var volume = Place(new SphereCollider { IsTrigger = true }, new Vector3(0, 4, 0));
        var high = Box(new Vector3(50, 2, 0), Vector3.One);
        Assert.Equal([volume, low], Struck());

        // The box now stands between the other two on the ray, so it must come second, with no
        // frame in between.
        high.Transform.Position = new Vector3(0, 2, 0);
        high.Object.Layer = 5;
        Assert.Equal([volume, high, low], Struck());
        Assert.Equal([high, low], Struck(triggers: Triggers.Ignore));
        Assert.Equal([volume, low], Struck(LayerMask.AllBut(5)));

        var buffer = new Collider[2];
        // Three colliders are within reach, but the count stops at the size of the buffer.
        Assert.Equal(2, Probe.Overlap(Vector3.Zero, 5, buffer));
        Assert.Equal([low, volume], buffer);

        low.Enabled = false;
        volume.Object.DestroyAtOnce();
        Assert.Equal([high], Struck());

        static IEnumerable<Collider> Struck(LayerMask? layers = null, Triggers triggers = Triggers.Include)
        {
            var hits = new List<Hit>();
            Probe.AllRays(Downward, hits, layers: layers, triggers: triggers);
            return hits.Select(hit => hit.Collider);
        }
    }

    [Fact]
    public void GroupedCollidersAreFoundWhereTheirBonesAreNowAndAfterLeavingTheGroup()
    {
        var figure = SceneObject.Create("Figure");
        figure.Add(new ColliderGroup());
        var hand = figure.AddChild("Hand", new Vector3(1, 0, 0)).Add(new SphereCollider { Radius = 0.2f });
        // The hand is 1 to the side with a radius of 0.2, so the ray misses it.
        Assert.False(Probe.AnyRay(Downward));

        hand.Transform.LocalPosition = Vector3.Up;
        Assert.True(Probe.AnyRay(Downward));

        hand.Object.SetParent(null);
        // The figure moves away after the hand has left it. A hand still counted in the group
        // would be looked for in the wrong place.
        figure.Transform.Position = new Vector3(100, 0, 0);
        Assert.True(Probe.AnyRay(Downward));
    }

    [Fact]
    public void SearchesForOneLayerFindWhatHasMovedToItOrOnItWhileOthersWereSearched()
    {
        var figure = SceneObject.Create("Figure");
        figure.Add(new ColliderGroup());
        var hand = figure.AddChild("Hand").Add(new SphereCollider());
        var post = Box(Vector3.Zero, Vector3.One);
        Assert.Equal([hand, post], Near(Vector3.Zero, LayerMask.Of(0)));
        Assert.Empty(Near(Vector3.Zero, LayerMask.Of(5)));

        (hand.Object.Layer, post.Object.Layer) = (5, 5);
        Assert.Empty(Near(Vector3.Zero, LayerMask.Of(0)));
        Assert.Equal([hand, post], Near(Vector3.Zero, LayerMask.Of(5)));

        var far = new Vector3(30, 0, 0);
        // Both colliders move in steps of 10 while only layer 0 is searched, so the search of
        // layer 5 below has three moves to catch up on.
        for (var step = 1; step <= 3; step++)
        {
            (figure.Transform.Position, post.Transform.Position) = (far * step / 3, far * step / 3);
            Assert.Empty(Near(Vector3.Zero, LayerMask.Of(0)));
        }

        Assert.Empty(Near(Vector3.Zero, LayerMask.Of(5)));
        Assert.Equal([hand, post], Near(far, LayerMask.Of(5)));

        static List<Collider> Near(Vector3 center, LayerMask layers)
        {
            var found = new List<Collider>();
            Probe.Overlap(center, 2, found, layers);
            return found;
        }
    }

    /// <summary>
    /// Trigger flags are turned both ways, for colliders inside a group and for one outside, and
    /// each filter must follow at once.
    /// </summary>
    [Fact]
    public void TriggersAreFoundAsSuchInAndOutOfGroupsAfterTurningEitherWay()
    {
        var figure = SceneObject.Create("Figure");
        figure.Add(new ColliderGroup());
        var pocket = figure.AddChild("Pocket").Add(new SphereCollider { IsTrigger = true });
        var hand = figure.AddChild("Hand").Add(new SphereCollider());
        var post = Box(Vector3.Zero, Vector3.One);
        post.IsTrigger = true;
        Assert.Equal([pocket, post], Near(Triggers.Only));
        Assert.Equal([hand], Near(Triggers.Ignore));

        (pocket.IsTrigger, hand.IsTrigger, post.IsTrigger) = (false, true, false);
        Assert.Equal([hand], Near(Triggers.Only));
        Assert.Equal([pocket, post], Near(Triggers.Ignore));
        Assert.Equal([pocket, hand, post], Near(Triggers.Include));

        // The hand became a trigger while in the group and must still be one after leaving it.
        hand.Object.SetParent(null);
        hand.Transform.Position = new Vector3(0.5f, 0, 0);
        Assert.Equal([hand], Near(Triggers.Only));

        static List<Collider> Near(Triggers triggers)
        {
            var found = new List<Collider>();
            Probe.Overlap(Vector3.Zero, 2, found, triggers: triggers);
            return found;
        }
    }
}
