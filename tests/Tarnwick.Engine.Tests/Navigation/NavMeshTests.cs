/*
 * Builds small grounds from boxes, bakes them into a navigation mesh and checks the paths,
 * projections and straight walks that come out. Each test places its solids first, then calls
 * Bake, then asks through Find, which leaves its answer in the Path shared by the whole test. A
 * walker's margin of half a unit shows in many of the expected numbers. Two helpers at the end
 * check a path more deeply, one by stepping along it and one by sending an agent over it.
 */
using CsCheck;

namespace Tarnwick.Engine.Tests.Navigation;

public sealed class NavMeshTests : NavigationTest
{
    [Fact]
    public void EveryCompletePathStaysOnTheMeshAndLeadsAnAgentToItsEnd()
    {
        // The floor reaches 16 each way, so points up to 15 lie inside its margin and only the
        // walls can push them off the mesh.
        var point = Gen.Select(Gen.Float[-15, 15], Gen.Float[-15, 15], (x, z) => new Vector3(x, 0, z));
        var wall = Gen.Select(point, Gen.Float[0.1f, 9], Gen.Float[0, 180]);
        // Samples run on one thread because they all use the same Stage and the same Path.
        Gen.Select(wall.Array[0, 16], Gen.Select(point, point).Array[20]).Sample(
            (walls, trips) =>
            {
                Stage.Unload(Stage.ActiveScene);
                Frames();
                Floor(32);
                // The walls are 20 high around a centre at height 1, so they cut right through the
                // floor and nothing passes under or over them.
                SceneObject[] boxes =
                    [.. walls.Select(w => Box(w.Item1 + Vector3.Up, new Vector3(w.Item2, 20, 0.6f), new Vector3(0, w.Item3, 0)))];
                Bake();
                // The filter is lazy: Find runs for a trip just before the body does, so Path
                // holds that trip's answer. Collecting the trips into a list first would leave the
                // last search's path for all of them.
                foreach (var _ in trips.Where(trip => Find(trip.Item1, trip.Item2) == NavPathStatus.Complete))
                {
                    // This must come before the agent walks, since the agent's own searches
                    // overwrite Path.
                    AssertPathIsWalkable(boxes);
                    AssertAgentArrives(Path.Corners[0], Path.Corners[^1]);
                }
            },
            iter: 60,
            threads: 1);
    }

    [Fact]
    public void AWayThatTurnsBackUnderAWallIsTakenWhenItIsTheShorter()
    {
        // Round the west end and back east under the walls is the short way; round the east end is a third longer.
        var (from, to) = (new Vector3(-3, 0, 4), new Vector3(0, 0, -1));
        Floor(32);
        // This wall ends at x = -2.5 and x = 2.5, and the two slanted boxes below overlap it, so
        // together they form one obstacle with hollows on its sides.
        Box(Vector3.Up, new Vector3(5, 20, 0.6f));
        Box(new Vector3(-0.07f, 1, 0.43f), new Vector3(2.3f, 20, 0.6f), new Vector3(0, 121.4f, 0));
        Box(new Vector3(0, 1, 0.04f), new Vector3(3, 20, 0.6f), new Vector3(0, 2.8f, 0));
        Bake();

        Assert.Equal(NavPathStatus.Complete, Find(from, to));
        // The goal itself lies at x = 0, so the bound has to include zero.
        Assert.All(Path.Corners.ToArray(), corner => Assert.True(corner.X <= 0, $"{corner} is east of the walls."));
        AssertAgentArrives(from, to);
    }

    /// <summary>
    /// A walker needs half a unit on either side, so a door 0.9 wide is too narrow, and the rows
    /// put the needed headroom between 2.4 and 3.
    /// </summary>
    [Theory]
    [InlineData(2f, 3f, 0f, true)]
    [InlineData(2f, 3f, 20f, true)]
    [InlineData(2f, 3f, 45f, true)]
    [InlineData(0.9f, 3f, 0f, false)]
    [InlineData(2f, 2.4f, 0f, false)]
    public void ADoorwayLetsThroughWhoFits(float width, float height, float yaw, bool fits)
    {
        var (turn, angles, door) = (Quaternion.FromYaw(yaw), new Vector3(0, yaw, 0), new Vector3(0.07f, 0, 0.11f));
        Floor(20);
        // The inner edge lands at minus half the width: for a width of 2, the centre is at -11 and
        // the box runs from -21 to -1. Its outer end lies beyond the floor even when turned, so
        // the doorway is the sole way through.
        Box(door + (turn * new Vector3(-10 - (width / 2), 4, 0)), new Vector3(20, 8, 0.5f), angles);
        Box(door + (turn * new Vector3(10 + (width / 2), 4, 0)), new Vector3(20, 8, 0.5f), angles);
        // The lintel is 4 tall, so a centre 2 above the wanted height puts its underside exactly
        // there.
        Box(door + new Vector3(0, height + 2, 0), new Vector3(width, 4, 0.5f), angles);
        Bake();

        // Both ends stand 3 to the side of the door, so the way has to bend to go through it.
        Find(turn * new Vector3(3, 0, -5), turn * new Vector3(3, 0, 5));
        Assert.Equal(fits ? NavPathStatus.Complete : NavPathStatus.Partial, Path.Status);
        // Turning the last corner back undoes the yaw, so the sign of Z tells on which side of the
        // wall the path ended.
        Assert.Equal(fits, (turn.Inverted * Path.Corners[^1]).Z > 0);
    }

    [Fact]
    public void StairsLeadToTheFloorAbove()
    {
        Floor(40);
        Floor(8, new Vector3(0, 4, 0));
        // Steps rise 0.4 each toward lower x: the first spans x 8.5 to 9 with its top at 0.4, and
        // the tenth spans 4 to 4.5 with its top at 4, flush with the edge of the upper floor.
        for (var step = 1; step <= 10; step++)
            Box(new Vector3(9.25f - (step * 0.5f), step * 0.2f, 0), new Vector3(0.5f, step * 0.4f, 2));
        Bake();

        // Start and goal share x and z, so only their height tells the two floors apart.
        Assert.Equal(NavPathStatus.Complete, Find(new Vector3(0, 0, 2), new Vector3(0, 4, 2)));
        AssertNear(new Vector3(0, 0, 2), Path.Corners[0]);
        AssertNear(new Vector3(0, 4, 2), Path.Corners[^1]);
        Assert.Contains(Path.Corners.ToArray(), corner => corner.X > 8.5f);
        // Seen from above the goal is one unit away, but a straight walk stays on the lower floor
        // beneath it.
        Assert.False(NavMesh.IsStraightWalk(new Vector3(0, 0, 2), new Vector3(1, 4, 2), out _));
    }

    [Theory]
    [InlineData(35f, true)]
    [InlineData(55f, false)]
    public void ASlopeIsWalkedUpToTheLimitAtItsTrueHeight(float degrees, bool isWalkable)
    {
        var slope = Box(Vector3.Zero, new Vector3(20, 1, 20), new Vector3(degrees, 25, 0));
        Bake();

        // Half a unit up in the slope's own space is its top face, and the tight radius of 0.02
        // then checks the mesh's height too.
        var onTop = slope.Transform.PointToWorld(new Vector3(1.3f, 0.5f, 2.1f));
        Assert.Equal(isWalkable, NavMesh.TryFindNearest(onTop, 0.02f, out _));
    }

    /// <summary>
    /// The wall's corner is at (2, 0.3). In front of the face z = 0.9 is still off the mesh, yet
    /// (2.45, 0.85) is on it, being about 0.71 from the corner: the margin curves round the end.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.9f, false)]
    [InlineData(0f, 1.1f, true)]
    [InlineData(2.6f, 0f, true)]
    [InlineData(2.3f, 0.55f, false)]
    [InlineData(2.45f, 0.85f, true)]
    public void TheMeshKeepsAWalkersRadiusFromAWallRoundItsCornersToo(float x, float z, bool isOnMesh)
    {
        Floor(20);
        Box(Vector3.Up, new Vector3(4, 20, 0.6f));
        Bake();

        Assert.Equal(isOnMesh, NavMesh.TryFindNearest(new Vector3(x, 0, z), 0.01f, out _));
    }

    [Fact]
    public void TheNearestPointIsFoundWithinAnyRadiusAndNeverInsideASolid()
    {
        Assert.False(NavMesh.TryFindNearest(Vector3.Zero, float.PositiveInfinity, out _));
        Floor(30);
        Box(new Vector3(0, 9, 0), new Vector3(10, 20, 10));
        Bake();

        Assert.True(NavMesh.TryFindNearest(new Vector3(900, 0, 3), float.PositiveInfinity, out var nearest));
        AssertNear(new Vector3(14.5f, 0, 3), nearest);
        // The mesh begins at x = 5.5, half a unit from the box and 4.5 from this point, so a
        // radius of 4 fails and 5 succeeds.
        Assert.False(NavMesh.TryFindNearest(new Vector3(1, 0, 0), 4, out _));
        Assert.True(NavMesh.TryFindNearest(new Vector3(1, 0, 0), 5, out nearest));
        AssertNear(new Vector3(5.5f, 0, 0), nearest);
        Assert.Equal(NavPathStatus.Invalid, Find(new Vector3(10, 0, 0), new Vector3(40, 0, 0)));
        Assert.True(Path.Corners.IsEmpty);
    }

    [Fact]
    public void EndsNearTheMeshAreProjectedOntoItAndFarOnesAreNot()
    {
        Floor(20);
        Bake();

        // Heights of 1.5 and 2.5 are still projected, while 4 is too far, whether at the goal or
        // at the start.
        Assert.Equal(NavPathStatus.Complete, Find(new Vector3(-8, 1.5f, 0), new Vector3(8, 2.5f, 3)));
        Assert.Equal([new Vector3(-8, 0, 0), new Vector3(8, 0, 3)], Path.Corners.ToArray());
        Assert.Equal(NavPathStatus.Invalid, Find(new Vector3(-8, 0, 0), new Vector3(8, 4, 3)));
        Assert.Equal(NavPathStatus.Invalid, Find(new Vector3(-8, 4, 0), new Vector3(8, 0, 3)));
    }

    [Fact]
    public void AStreamIsCrossedOnlyByItsLink()
    {
        var (from, to) = (new Vector3(-8, 0, 0), new Vector3(8, 0, 0));
        Floor(30);
        // The exclusion is longer than the floor, which leaves no way round it.
        SceneObject.Create("Stream").Add(new NavExclusion { Size = new Vector3(3, 2, 40) });
        var link = SceneObject.Create("Ford").Add(new NavLink { Start = new Vector3(3, 0, 6), End = new Vector3(-3, 0, 6) });
        Bake();

        Assert.Equal(NavPathStatus.Complete, Find(from, to));
        // The link is crossed from End to Start, so it must work against its own direction too.
        Assert.Equal([from, link.End, link.Start, to], Path.Corners.ToArray());

        link.Enabled = false;
        Assert.Equal(NavPathStatus.Partial, Find(from, to));
        // The stream's edge is at -1.5 and the margin adds another 0.5.
        AssertNear(new Vector3(-2, 0, 0), Path.Corners[^1]);
    }

    [Fact]
    public void PathsGoRoundACarvingObstacleWhileItIsOn()
    {
        var (from, to) = (new Vector3(-8, 0, 1), new Vector3(8, 0, 2));
        Floor(30);
        var gate = Box(Vector3.Up, new Vector3(1, 2, 6)).Add(new NavObstacle { Size = new Vector3(1, 2, 6), Carves = true });
        Bake();

        Find(from, to);
        // The gate ends at z = 3, so the path bends at 3.5 on the side nearer to both ends.
        Assert.Equal([1, 3.5f, 3.5f, 2], Path.Corners.ToArray().Select(corner => corner.Z));
        Assert.False(NavMesh.IsStraightWalk(from, to, out var reached));
        Assert.Equal(-1, reached.X, 0.01f);

        // This switches off the obstacle alone. The box stays, so the straight path also shows
        // that the bake did not cut the box out.
        gate.Enabled = false;
        Find(from, to);
        Assert.Equal([from, to], Path.Corners.ToArray());
    }

    [Fact]
    public void TheGroundIsCutIntoStripsThatCoverItOnceAndMeetOnlyAboveAndBelow()
    {
        Floor(16);
        foreach (var (x, z, yaw) in (ReadOnlySpan<(float, float, float)>)[(-3, 2, 30), (2.5f, -1, 60), (0, 4.3f, 10), (4, 4, 45)])
            Box(new Vector3(x, 1, z), new Vector3(1, 2, 1.5f), new Vector3(0, yaw, 0));
        var floors = Bake().TileAround([]).Floors;

        var covered = floors.Sum(static floor => floor.Block.Width * floor.Block.Depth);
        // Without this, a tile with no floors would pass the loops below unnoticed.
        Assert.True(covered > 3000, $"Only {covered} columns are walkable.");
        for (var i = 0; i < floors.Length; i++)
        {
            for (var j = i + 1; j < floors.Length; j++)
            {
                // Touching blocks share a line; side by side in a row, a stretch of ground would have been cut in two.
                var shared = floors[i].Block.Overlap(floors[j].Block);
                Assert.False(shared.Width > 0 && shared.Depth > 0, $"{floors[i].Block} overlaps {floors[j].Block}.");
                // A width of zero with some depth means a shared side along the row, while a depth
                // of zero, one block above the other, is allowed.
                Assert.False(shared.Width == 0 && shared.Depth > 0, $"{floors[i].Block} lies beside {floors[j].Block}.");
            }
        }
    }

    // As people do in the game: a new path every sixth frame, and full speed toward its next corner.
    private void AssertAgentArrives(Vector3 from, Vector3 to)
    {
        var agent = Stage.ActiveScene.Add("Walker", from).Add<NavAgent>();
        for (var decisions = 0; agent.Transform.Position.DistanceTo(to) > 1; decisions++)
        {
            Assert.True(decisions < 600, $"On the way from {from} to {to}, it is stuck at {agent.Transform.Position}.");
            Assert.True(agent.FindPath(to, Path));
            // Corner 0 is where the agent stands, so corner 1 is the next one to head for.
            agent.Velocity = (Path.Corners[1] - agent.Transform.Position).Normalized * 5;
            Frames(6);
        }

        agent.Enabled = false;
    }

    private void AssertPathIsWalkable(SceneObject[] walls)
    {
        for (var i = 1; i < Path.Corners.Length; i++)
        {
            var (from, to) = (Path.Corners[i - 1], Path.Corners[i]);
            // The loop ends because MoveTowards lands exactly on its target. A leg's end is
            // checked as the start of the next leg.
            for (var point = from; point != to; point = point.MoveTowards(to, 0.1f))
            {
                Assert.True(NavMesh.TryFindNearest(point, 0.01f, out _), $"{point} is off the mesh.");
                foreach (var wall in walls)
                {
                    // In the wall's own space a turned box lies along the axes, so a plain bounds
                    // check is enough.
                    var local = wall.Transform.PointToLocal(point);
                    Assert.False(
                        Bounds.Around(Vector3.Zero, wall.Require<BoxCollider>().Size).Grown(0.2f).Contains(local),
                        $"Between {from} and {to}, {point} is {local} from the wall at {wall.Transform.Position}.");
                }
            }
        }
    }
}
