/*
 * Checks how the navigation meshes of separately loaded scenes join, part and are released. Two
 * cells, each 64 wide, are centred at x = 0 and x = 64, so they meet at x = 32. Tests load them
 * through Load, which runs the frames needed, and then search between a fixed point in each cell,
 * either directly or through an agent.
 */
using System.Runtime.CompilerServices;

namespace Tarnwick.Engine.Tests.Navigation;

public sealed class NavSurfaceTests() : NavigationTest(Cell("West", 0), Cell("East", 64))
{
    private static readonly Vector3 InWest = new(20, 0, -7);
    private static readonly Vector3 InEast = new(50, 0, 9);

    [Fact]
    public void NeighboursJoinAndPartAsTheyAreLoadedSwitchedAndUnloaded()
    {
        Load("West");
        Assert.Equal(NavPathStatus.Invalid, Find(InWest, InEast));

        Load("East");
        AssertJoined();

        // Cell adds its surface after the floor, so it is the last root.
        var surface = Stage.FindScene("East")!.Roots[^1];
        surface.SetActive(false);
        // No frame runs after the switch, so the mesh must part at once, and the walk stops at the
        // seam.
        Assert.False(NavMesh.IsStraightWalk(InWest, InEast, out var reached));
        Assert.Equal(32, reached.X, 0.01f);
        surface.SetActive(true);
        AssertJoined();

        Stage.Unload("West");
        Frames();
        Assert.Equal(NavPathStatus.Invalid, Find(InWest, InEast));
        Load("West");
        AssertJoined();
    }

    [Fact]
    public void AnAgentWhoseGroundComesLateOrGoesFindsItAgain()
    {
        var agent = Stage.ActiveScene.Add("Walker", InEast + Vector3.Up).Add<NavAgent>();
        Assert.False(agent.IsOnMesh);

        Load("East");
        // The agent was created a unit above ground that did not exist yet, and loading the cell
        // sets it down.
        AssertNear(InEast, agent.Transform.Position);

        Stage.Unload("East");
        Frames();
        Assert.False(agent.IsOnMesh);
        Assert.False(agent.FindPath(InEast, Path));
    }

    [Fact]
    public void AnAgentAskingTheSameWayAgainAndAgainSeesTheMeshChange()
    {
        Load("West");
        var agent = Stage.ActiveScene.Add("Walker", InWest + Vector3.Up).Add<NavAgent>();
        Frames();
        // The same question is asked throughout, so an answer kept from before a change would show
        // up here or below.
        Assert.False(agent.FindPath(InEast, Path));

        Load("East");
        Assert.True(agent.FindPath(InEast, Path));
        Assert.Equal((NavPathStatus.Complete, InEast), (Path.Status, Path.Corners[^1]));

        var surface = Stage.FindScene("East")!.Roots[^1];
        surface.SetActive(false);
        Assert.False(agent.FindPath(InEast, Path));
        surface.SetActive(true);
        Assert.True(agent.FindPath(InEast, Path));
        Assert.Equal((NavPathStatus.Complete, InEast), (Path.Status, Path.Corners[^1]));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnUnloadedCellsMeshIsLetGoByThoseWhoFoundTheirWayOverIt(bool byAnAgent)
    {
        Load("West");
        var agent = Stage.ActiveScene.Add("Walker", InWest + Vector3.Up).Add<NavAgent>();
        // The search runs in a method of its own so that no local here keeps the cell's mesh
        // alive.
        var east = FindWayOverEast(byAnAgent ? agent : null);
        Stage.Unload("East");
        Frames();
        Assert.Equal(NavPathStatus.Invalid, Find(InWest, InEast));
        Frames();

        // The second collection frees what only became unreachable once finalizers had run.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(east.IsAlive);
    }

    /// <summary>
    /// Loads the cell East and walks over it: an agent keeps the way it is given, and a search notes on each patch where
    /// it came from. The mesh of East is known only weakly, as nothing of it may stay on this method's frame.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference FindWayOverEast(NavAgent? agent)
    {
        Load("East");
        // The second search runs only when there is no agent, since a false from the agent is not
        // null and fails the assertion.
        Assert.True(agent?.FindPath(InEast, Path) ?? NavMesh.FindPath(InEast, InWest, Path));
        return new(Stage.FindScene("East")!.Roots[^1].Require<NavSurface>().TileAround([]));
    }

    private static SceneRecipe Cell(string name, float x) => new(name, scene =>
    {
        var center = new Vector3(x, 0, 0);
        Floor(64, center, scene);
        scene.Add("Surface").Add(new NavSurface { Area = Bounds.Around(center, new Vector3(64)) });
    });

    private void Load(string name)
    {
        var load = Stage.Load(name, LoadMode.Added);
        Frames();
        Assert.True(load.IsDone);
    }

    private void AssertJoined()
    {
        Assert.Equal(NavPathStatus.Complete, Find(InWest, InEast));
        Assert.Equal([InWest, InEast], Path.Corners.ToArray());
    }
}
