using Tarnwick.Content;

namespace Tarnwick.Playtest.Benchmarks;

/// <summary>Laps of the valley at a gallop, with cells loading on worker threads as they do in the program.</summary>
public sealed class StreamBenchmark() : Benchmark("stream")
{
    private const int Laps = 10;
    private const float Speed = 16;
    private const float Height = 1.5f;

    private static readonly Vector2[] Lap = [new(-84, -90), new(0, 0), new(88, -28), new(98, 76), new(-48, 94), new(-84, -90)];

    private readonly List<double> frames = new(capacity: 100_000);

    public override Dictionary<string, double> Measure()
    {
        using var session = new Session(GameContent.Shipped.Scenes, new SessionOptions { Deterministic = false });
        var pilot = new Pilot(session);
        pilot.Begin();
        pilot.StartAt("Valley", Lap[0].AtHeight(0));
        pilot.Player.FreezeAndDisableControl();

        var heaps = new List<long>();
        for (var lap = 0; lap < Laps; lap++)
        {
            foreach (var corner in Lap)
                CarryPlayerTo(corner, pilot, session);
            heaps.Add(GC.GetTotalMemory(forceFullCollection: true));
        }

        var timings = new Timings([.. frames], bytesPerRun: 0);
        return new()
        {
            ["frame_ms"] = timings.Median,
            ["p99_ms"] = timings.Percentile(99),
            ["p999_ms"] = timings.Percentile(99.9),
            ["worst_ms"] = timings.Percentile(100),
            ["heap_growth_mb"] = (heaps[^1] - heaps[1]) / 1e6,
        };
    }

    private void CarryPlayerTo(Vector2 goal, Pilot pilot, Session session)
    {
        var (body, ground) = (pilot.Player.Transform, GameContent.Shipped.World.Cells.First(cell => cell.IsExterior).Ground!);
        while (Vector2.Distance(body.Position.XZ, goal) > 1)
        {
            var next = body.Position.XZ + (Vector2.Normalize(goal - body.Position.XZ) * Speed * GameHost.FixedFrame);
            body.Position = next.AtHeight(ground.HeightAt(next) + Height);
            pilot.Frames();
            frames.Add(session.LastFrame.TotalMilliseconds);
        }
    }
}
