/*
 * Checks when trigger volumes report enters, stays and exits, and to whom. A Witness records the
 * calls on a zone or on its visitor, and Frames gives the physics time to notice a change before
 * the record is read. Names records which volumes a body of several colliders has entered.
 */
namespace Tarnwick.Engine.Tests.Physics;

public sealed class TriggerTests : PhysicsTest
{
    [Fact]
    public void BothSidesHearOfAKinematicBodyButNotOfScenery()
    {
        var zone = Zone();
        // This box stands inside the zone throughout and has no body, so it must add nothing to
        // the zone's calls.
        Box(Vector3.Zero, Vector3.One);
        var body = Loose(new SphereCollider(), new Vector3(9, 0, 0));
        body.IsKinematic = true;
        Frames(3);
        var visitor = body.Object.Add<Witness>();

        body.Transform.Position = Vector3.Zero;
        Frames(6);
        body.Transform.Position = new Vector3(9, 0, 0);
        Frames(3);

        Assert.Equal(["enter", "exit"], zone.Calls);
        Assert.Equal(["enter", "exit"], visitor.Calls);
        Assert.InRange(zone.Stays, 3, 5);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SwitchingEitherOffAndOnIsAnEnterButNoExit(bool switchesZone)
    {
        var zone = Zone();
        var controller = Place(new CharacterController(), Vector3.Zero);
        Frames(3);

        var switched = switchesZone ? zone.Object : controller.Object;
        // Off and on happen with no frame between them, yet the contact must begin anew: a second
        // enter, with no exit before it.
        switched.SetActive(false);
        switched.SetActive(true);
        Frames(3);

        Assert.Equal(["enter", "enter"], zone.Calls);
    }

    [Fact]
    public void TurningKinematicIsNoExit()
    {
        var zone = Zone();
        var body = Loose(new SphereCollider(), Vector3.Zero);
        Frames(3);
        // The change of kind must not look like leaving and coming back, so the one enter stands
        // alone.
        body.IsKinematic = true;
        Frames(3);

        Assert.Equal(["enter"], zone.Calls);
    }

    [Fact]
    public void EachColliderOfOneBodyEntersOnlyTheVolumesItTouches()
    {
        var body = Loose(new SphereCollider { Radius = 0.5f }, Vector3.Zero);
        body.IsKinematic = true;
        body.Object.AddChild("Tip", new Vector3(3, 0, 0)).Add(new SphereCollider { Radius = 0.5f });
        body.Object.AddChild("Marker", new Vector3(0, 0.2f, 0)).Add(new SphereCollider { Radius = 0.1f });
        var met = body.Object.Add<Names>();
        foreach (var (name, center, size) in (ReadOnlySpan<(string, Vector3, Vector3)>)
            [("Near", new(20, 0, 0), new(1.4f)), ("Far", new(23, 0, 0), new(1.4f)), ("Wide", new(21.5f, 0, 0), new(8, 2, 2))])
            Place(new BoxCollider { Size = size, IsTrigger = true }, center).Object.Name = name;
        Frames(3);

        body.Transform.Position = new Vector3(20, 0, 0);
        Frames(3);

        // Enters count pairs of collider and volume. At x = 20 the body's own sphere and Marker
        // lie in Near, Tip at 23 lies in Far, and Wide, from 17.5 to 25.5, holds all three. Names
        // sits on the body's object and hears for its children's colliders too.
        Assert.Equal(["Far", "Near", "Near", "Wide", "Wide", "Wide"], met.Entered.Order());
    }

    private static Witness Zone() =>
        Place(new BoxCollider { Size = new Vector3(4), IsTrigger = true }, Vector3.Zero).Object.Add<Witness>();

    private sealed class Names : Component
    {
        public List<string> Entered { get; } = [];

        protected override void OnTriggerEnter(Collider other) => Entered.Add(other.Object.Name);
    }
}
