/*
 * Walks agents over a baked floor and checks where they end up, alone, in a crowd, in a doorway,
 * at a link and round a gate. Geometry has to be placed before Bake, and agents are added after
 * it. The game steers by setting Velocity, which lapses unless it is renewed, so the loops set it
 * and then run one frame. HeadFor does this along a newly found path, using the Path object that
 * the test shares between agents.
 */
namespace Tarnwick.Engine.Tests.Navigation;

public sealed class NavAgentTests : NavigationTest
{
    public NavAgentTests() => Floor(40);

    [Fact]
    public void AVelocityLastsBetweenDecisionsAndThenDecays()
    {
        // The agent is created one unit up and must be set down on the floor.
        Bake();
        var agent = AgentAt(Vector3.Up);
        AssertNear(Vector3.Zero, agent.Transform.Position);

        agent.Velocity = new Vector3(3, 0, 0);
        Assert.Equal(new Vector3(3, 0, 0), agent.Velocity);
        // Twelve frames at 3 units a second make 0.6, so a frame is 1/60 second. The velocity must
        // survive them without being set again.
        Frames(12);
        Assert.Equal(new Vector3(3, 0, 0), agent.Velocity);
        AssertNear(new Vector3(0.6f, 0, 0), agent.Transform.Position);

        Seconds(1);
        Assert.Equal(Vector3.Zero, agent.Velocity);
        AssertNear(Vector3.Right, agent.Transform.Forward);
    }

    [Fact]
    public void ItSlidesAlongAnEdgeAcceptsOutsideMovesAndLetsGoWhenDisabled()
    {
        Bake();
        var agent = AgentAt(Vector3.Zero);
        agent.Transform.Position = new Vector3(19, 0, 0);
        for (var frame = 0; frame < 60; frame++, Frames())
            agent.Velocity = new Vector3(3, 0, 3);
        // The floor ends at 20 and the agent keeps 0.5 from the edge. X stops at 19.5 while Z
        // still covers its full 3 in one second.
        AssertNear(new Vector3(19.5f, 0, 3), agent.Transform.Position);

        agent.Enabled = false;
        agent.Transform.Position = Vector3.Up;
        Frames(5);
        // Once disabled, the agent no longer pulls its object down to the floor.
        Assert.Equal(Vector3.Up, agent.Transform.Position);
    }

    [Fact]
    public void ARingOfAgentsCrossesItsMiddleWithoutWalkingThroughEachOtherOrAnObstacle()
    {
        Bake();
        Stage.ActiveScene.Add("Player", Vector3.Up).Add<NavObstacle>();
        Vector3[] starts = [.. Enumerable.Range(0, 8).Select(i => Quaternion.FromYaw(i * 45) * new Vector3(0, 0, 9))];
        NavAgent[] agents = [.. starts.Select(AgentAt)];
        for (var frame = 0; frame < 720; frame++, Frames())
        {
            foreach (var (agent, start) in agents.Zip(starts))
            {
                var position = agent.Transform.Position;
                // Each agent heads for the point opposite its start at speed 3 and slows down
                // within 0.75 of it. The straight way of 18 takes 6 seconds, and the 720 frames
                // allow 12 for going round the others.
                agent.Velocity = ((-start - position) * 4).ClampLength(3);
                Assert.True(position.Length() > 0.8f);
                Assert.All(agents.Except([agent]), other => Assert.True(other.Transform.Position.DistanceTo(position) > 0.7f));
            }
        }

        Assert.All(agents.Zip(starts), trip => AssertNear(-trip.Second, trip.First.Transform.Position));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ItGetsPastAnotherInADoorway(bool otherWalks)
    {
        // The boxes end at X = -1 and X = 1, leaving a gap 2 wide. The other agent either stands
        // in the middle of it or comes the opposite way.
        Box(new Vector3(-11, 2, 0), new Vector3(20, 4, 1));
        Box(new Vector3(11, 2, 0), new Vector3(20, 4, 1));
        Bake();
        var goal = new Vector3(1, 0, 6);
        var (agent, other) = (AgentAt(-goal), AgentAt(otherWalks ? goal : Vector3.Zero));
        for (var frame = 0; frame < 480; frame++, Frames())
        {
            HeadFor(agent, goal);
            if (otherWalks)
                HeadFor(other, -goal);
        }

        AssertNear(goal, agent.Transform.Position, 0.2f);
    }

    [Fact]
    public void ALinkIsCrossedOnlyWhenTheGameTakesOver()
    {
        // The exclusion is longer than the floor, so it cuts it in two from X = -1.5 to 1.5, and
        // the link is the only way over.
        SceneObject.Create("Stream").Add(new NavExclusion { Size = new Vector3(3, 2, 50) });
        var link = SceneObject.Create("Ford").Add(new NavLink { Start = new Vector3(-2, 0, 6), End = new Vector3(2, 0, 6) });
        Bake();
        var agent = AgentAt(new Vector3(-6, 0, 0));
        Assert.False(agent.TryBeginLink(out _));
        for (var frame = 0; frame < 300; frame++, Frames())
            HeadFor(agent, new Vector3(8, 0, 0));

        // After 5 seconds the agent still waits at the near end. TryBeginLink hands over the far
        // end, and only CompleteLink puts the agent there.
        AssertNear(link.Start, agent.Transform.Position, 0.6f);
        Assert.True(agent.TryBeginLink(out var end));
        agent.CompleteLink();
        AssertNear(link.End, end);
        AssertNear(link.End, agent.Transform.Position);
    }

    [Fact]
    public void AWalkerWhoAsksAgainOnTheWayGoesOnRoundAGateUntilItOpens()
    {
        var gate = Box(Vector3.Up, new Vector3(1, 2, 6)).Add(new NavObstacle { Size = new Vector3(1, 2, 6), Carves = true });
        Bake();
        var (agent, to) = (AgentAt(new Vector3(-8, 0, 1)), new Vector3(8, 0, 2));
        Assert.True(agent.FindPath(to, Path));
        // The gate reaches Z = 3 and the agent needs 0.5 more, so both corners of the detour lie
        // at 3.5.
        Assert.Equal([1, 3.5f, 3.5f, 2], Path.Corners.ToArray().Select(corner => corner.Z));

        agent.Transform.Position = new Vector3(-4, 0, 2);
        Assert.True(agent.FindPath(to, Path));
        Assert.Equal([2, 3.5f, 3.5f, 2], Path.Corners.ToArray().Select(corner => corner.Z));
        AssertNear(new Vector3(-4, 0, 2), Path.Corners[0]);

        gate.Enabled = false;
        Assert.True(agent.FindPath(to, Path));
        // Disabling the obstacle reopens the straight way without a new bake, so the gate's box
        // must not be part of the baked floor.
        Assert.Equal([new Vector3(-4, 0, 2), to], Path.Corners.ToArray());
    }

    private static NavAgent AgentAt(Vector3 position) => Stage.ActiveScene.Add("Walker", position).Add<NavAgent>();

    /// <summary>
    /// The direction is taken from Path straight away, as the next call overwrites it. With fewer
    /// than two corners there is nowhere to go and the agent stops.
    /// </summary>
    private void HeadFor(NavAgent agent, Vector3 goal)
    {
        agent.FindPath(goal, Path);
        agent.Velocity = Path.Corners is [var here, var next, ..] ? (next - here).Normalized * 3 : Vector3.Zero;
    }
}
