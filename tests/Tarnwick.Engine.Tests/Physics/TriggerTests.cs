namespace Tarnwick.Engine.Tests.Physics;

public sealed class TriggerTests : PhysicsTest
{
    [Fact]
    public void BothSidesHearOfAKinematicBodyButNotOfScenery()
    {
        var zone = Zone();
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
        body.IsKinematic = true;
        Frames(3);

        Assert.Equal(["enter"], zone.Calls);
    }

    private static Witness Zone() =>
        Place(new BoxCollider { Size = new Vector3(4), IsTrigger = true }, Vector3.Zero).Object.Add<Witness>();
}
