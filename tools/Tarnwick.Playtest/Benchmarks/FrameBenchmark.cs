using System.Diagnostics;

namespace Tarnwick.Playtest.Benchmarks;

/// <summary>
/// A walk through Fenhollow among its people, by keys, in the real window at 1280×720 with nothing holding the frames
/// back: what a drawn frame costs, beside an empty one in the same window. It needs a display; without a screen of
/// one's own, run it as <c>xvfb-run -a -s '-screen 0 1280x720x24' Tarnwick.Playtest bench frame</c>.
/// </summary>
internal sealed class FrameBenchmark() : Benchmark("frame")
{
    private const int EmptyWarmUps = 120;
    private const int EmptyFrames = 600;
    private const float SettlingSeconds = 4;

    // From the inn's door west past its benches, down the market stalls, along the cottages and the herb stall, up by the
    // stable and the smithy, and back to the inn.
    private static readonly Vector2[] Walk =
        [new(-8, 8), new(-8, -7), new(-2, -15), new(10, -15), new(11, -4), new(12, 7), new(3, 9)];

    public override Dictionary<string, double> Measure()
    {
        using var session = new Session(Content.GameContent.Shipped.Scenes, new SessionOptions { Window = true });
        var empty = SampleAfter(EmptyWarmUps, EmptyFrames, session.Step);

        var pilot = new Pilot(session);
        pilot.Begin();
        pilot.StartAtDoor("InnEntrance");
        pilot.Wait(SettlingSeconds);

        // Once round to have the runtime and the device settle, once more to time at the default level of quality, and
        // once at the lowest level, as a player would choose it in the settings.
        WalkRound(pilot);
        var (quality, atDefault) = (Display.Current.QualityLevel, TimeRound(pilot, session));
        Display.Current.QualityLevel = 0;
        var atLowest = TimeRound(pilot, session);

        using var process = Process.GetCurrentProcess();
        return new()
        {
            ["frame_ms"] = atDefault.Median,
            ["p99_ms"] = atDefault.Percentile(99),
            ["empty_ms"] = empty.Median,
            ["bytes_per_frame"] = atDefault.BytesPerRun,
            ["peak_mb"] = process.PeakWorkingSet64 / 1e6,
            ["quality"] = quality,
            ["lowest_frame_ms"] = atLowest.Median,
            ["lowest_p99_ms"] = atLowest.Percentile(99),
            ["lowest_bytes_per_frame"] = atLowest.BytesPerRun,
        };
    }

    private static Timings TimeRound(Pilot pilot, Session session)
    {
        var frames = new List<double>(capacity: 4096);
        var bytes = 0L;
        void Note()
        {
            frames.Add(session.LastFrame.TotalMilliseconds);
            bytes += session.LastFrameBytes;
        }

        session.FrameEnded += Note;
        WalkRound(pilot);
        session.FrameEnded -= Note;
        return new Timings([.. frames], bytes / (double)frames.Count);
    }

    private static void WalkRound(Pilot pilot)
    {
        foreach (var corner in Walk)
            pilot.WalkTo(corner.X, corner.Y, within: 1);
    }
}
