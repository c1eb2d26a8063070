/*
 * Times path finding, baking, rejoining and crowds on three furnished cells loaded side by side.
 * MeasureNavigation opens one session and runs the parts in turn on the same mesh, so each part
 * has to leave it whole for the next. BakeAnew removes the surface it adds, and SwitchCellOffAndOn
 * ends with the cell switched on.
 */
using Tarnwick.Content.Art;

namespace Tarnwick.Playtest.Benchmarks;

internal sealed partial class BodiesBenchmark
{
    private const int Cells = 3;
    private const int Trips = 200;
    private const int Agents = 400;

    private static Scene MiddleCell => Stage.FindScene(FurnishedCell.NameOf(1))!;

    private static void MeasureNavigation(Dictionary<string, double> figures)
    {
        var cells = new SceneCatalog(Enumerable.Range(0, Cells).Select(static index => new FurnishedCell(index)));
        using var session = new Session(cells, new SessionOptions());
        for (var index = 0; index < Cells; index++)
            Stage.Load(index, LoadMode.Added);
        while (Stage.IsBusy)
            session.Step();

        // The fixed seed repeats the same places in every run. The paths draw from it before the
        // crowd does, so changing Trips also moves the agents.
        var chance = new Chance(1);
        var paths = MeasurePaths(chance);
        // Timings are in milliseconds, so 0.25 becomes 250 microseconds.
        figures["path_us"] = paths.Median * 1000;
        figures["path_p95_us"] = paths.Percentile(95) * 1000;
        figures["path_bytes"] = paths.BytesPerRun;
        figures["bake_ms"] = Sample(15, BakeAnew).Median;
        figures["rejoin_ms"] = Sample(50, SwitchCellOffAndOn, warmUpSeconds: 0.5f).Median;

        var crowd = MeasureCrowd(session, chance);
        figures["agents_400_ms"] = crowd.Median;
        figures["agents_bytes_per_frame"] = crowd.BytesPerRun;
    }

    /// <summary>Every trip starts somewhere in the first cell and ends somewhere in the last.</summary>
    private static Timings MeasurePaths(Chance chance)
    {
        var trips = Enumerable.Range(0, Trips)
            .Select(_ => (From: FurnishedCell.PointIn(0, chance), To: FurnishedCell.PointIn(Cells - 1, chance)))
            .ToArray();
        // One path object is filled again and again, so it adds nothing to the bytes per run. The
        // 2000 timed runs take each of the 200 trips ten times, wherever the warm-up left the
        // counter.
        var (path, next) = (new NavPath(), 0);
        return Sample(Trips * 10, () =>
        {
            var (from, to) = trips[next++ % Trips];
            NavMesh.FindPath(from, to, path);
        });
    }

    /// <summary>From the colliders to the joined patches. A surface added to an open scene never takes an earlier bake.</summary>
    private static void BakeAnew()
    {
        var surface = MiddleCell.Add("Second surface").Add(new NavSurface { Area = FurnishedCell.AreaOf(1) });
        // Waits here so that the whole bake falls within the timed run.
        surface.Prepare().Wait();
        surface.Object.DestroyAtOnce();
    }

    private static void SwitchCellOffAndOn()
    {
        // Relies on the cell's first root object carrying its surface.
        var surface = MiddleCell.Roots[0].Require<NavSurface>();
        foreach (var isOn in (ReadOnlySpan<bool>)[false, true])
        {
            surface.Enabled = isOn;
            // The answer is not used. Asking after each switch makes any work put off until the
            // next query count in the time.
            NavMesh.TryFindNearest(Vector3.Zero, 1, out _);
        }
    }

    private static Timings MeasureCrowd(Session session, Chance chance)
    {
        var agents = Enumerable.Range(0, Agents)
            .Select(i => Stage.ActiveScene.Add("Agent", FurnishedCell.PointIn(i % Cells, chance)).Add<NavAgent>())
            .ToArray();
        return Sample(600, () =>
        {
            // Headings differ by 37 degrees from one agent to the next and turn by 20 a second, so
            // agent 2 faces 94 after one second. A full circle takes 18 seconds, which keeps
            // agents moving near where they began.
            for (var i = 0; i < Agents; i++)
                agents[i].Velocity = Quaternion.FromYaw((i * 37) + (Time.Now * 20)) * Vector3.Forward * 3;
            session.Step();
        });
    }
}
