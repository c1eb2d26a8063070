using Tarnwick.Engine.Navigation.Graph;

namespace Tarnwick.Engine.Tests.Navigation;

public sealed class StringPullerTests : NavigationTest
{
    public StringPullerTests() => Floor(30);

    /// <summary>
    /// A walker asks again at every step along a way that winds round walls and pillars, and once a wall is gone: what
    /// the pull reads back of its notes must be what pulling afresh through the same portals gives, bit for bit.
    /// </summary>
    [Fact]
    public void AWalkerWhoAsksAtEveryStepIsGivenWhatAFreshPullGives()
    {
        Wall(-5, -3, 18);
        var gone = Wall(0, 3, 18);
        Wall(5, -3, 18);
        foreach (var (x, z) in new[] { (-8f, 5f), (-2.5f, -7), (2.5f, 8), (8, -6), (-8, -9), (8, 9) })
            Wall(x, z, 1);
        Bake();
        var (to, corridor, ends, path) = (new Vector3(12, 0, 11), new Corridor(), default(PathEnds), new NavPath());
        var (position, steps, mostCorners) = (new Vector3(-12, 0, -11), 0, 0);
        for (; position.DistanceTo(to) > 0.5f && steps < 400; steps++)
        {
            if (steps == 60)
                gone.Enabled = false;

            var start = NavMesh.Project(position)!.Value;
            NavGraph.Current.FindPath(start, to, path, ref ends, corridor);
            Assert.True(corridor.TryResume(start.Patch, to, ends.Goal!.Value, corridor.Version, out var ahead));
            var fresh = new List<Vector3>();
            new StringPuller().Pull(start, ahead, ends.Goal.Value, fresh);
            Assert.Equal(fresh, path.Corners.ToArray());

            mostCorners = Math.Max(mostCorners, path.Corners.Length);
            position += (path.Corners[1] - position).ClampLength(0.37f);
        }

        Assert.True(mostCorners >= 5, $"The way bent only {mostCorners - 2} times.");
        Assert.True(steps < 400, "The walker never arrived.");
    }

    private static NavObstacle Wall(float x, float z, float length)
    {
        var size = new Vector3(1, 2, length);
        return Box(new Vector3(x, 1, length > 1 ? z * 2 : z), size).Add(new NavObstacle { Size = size, Carves = true });
    }
}
