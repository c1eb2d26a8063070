using Tarnwick.Content;

namespace Tarnwick.Playtest.Benchmarks;

/// <summary>
/// Laps of the valley on the stable's horse, steered by the stick from the village to the camp, the mine, the border gate
/// and the culvert, with cells loading on worker threads as they do in the program.
/// </summary>
public sealed class StreamBenchmark() : Benchmark("stream")
{
    private const int Laps = 10;
    private const string Horse = "Bramble";

    /// <summary>Along the roads, where a horse finds its way.</summary>
    private static readonly Vector2[] Lap = [new(30, -4), new(93, -40), new(108, 70), new(12, 4), new(-56, 112), new(-86, -86), new(11, -10)];

    public override Dictionary<string, double> Measure()
    {
        using var session = new Session(GameContent.Shipped.Scenes, new SessionOptions { Deterministic = false });
        var pilot = new Pilot(session);
        pilot.Begin();
        pilot.StartAt("Valley", new(11, 0, -13.5f), yaw: 160);
        pilot.GetOn(Horse);

        var (frames, heaps) = (session.FrameTimes = new List<double>(capacity: 200_000), new List<long>());
        try
        {
            for (var lap = 0; lap < Laps; lap++)
            {
                foreach (var corner in Lap)
                    pilot.RideTo(corner.X, corner.Y, within: 6);
                pilot.Expect("the player has ridden the lap", () => pilot.Player.isMounted && pilot.Steed.entityID == Horse);

                // The pilot keeps the log in memory and grows with every cell that loads; the game writes it to a file.
                session.Log.Clear();
                heaps.Add(GC.GetTotalMemory(forceFullCollection: true));
            }
        }
        catch (RouteFailure failure)
        {
            throw new InvalidOperationException($"The ride failed at \"{pilot.CurrentStep}\": {failure.Message}", failure);
        }

        var timings = new Timings([.. frames], bytesPerRun: 0);
        return new()
        {
            ["frame_ms"] = timings.Median,
            ["p99_ms"] = timings.Percentile(99),
            ["p999_ms"] = timings.Percentile(99.9),
            ["worst_ms"] = timings.Percentile(100),
            ["heap_growth_mb"] = (heaps[^1] - heaps[1]) / 1e6,
            ["game_minutes"] = frames.Count * GameHost.FixedFrame / 60,
        };
    }
}
