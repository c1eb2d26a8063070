using System.Diagnostics;

namespace Tarnwick.Playtest;

/// <summary>Measures speed on the real engine. It reports figures and judges nothing.</summary>
public abstract class Benchmark(string name)
{
    public static IReadOnlyList<Benchmark> All { get; } = [.. Subclasses.Of<Benchmark>().OrderBy(benchmark => benchmark.Name)];

    public string Name => name;

    public abstract Dictionary<string, double> Measure();

    /// <summary>Times each of many runs of <paramref name="work"/>, once the runtime has had time to optimise it.</summary>
    protected static Timings Sample(int runs, Action work, float warmUpSeconds = 1.5f)
    {
        for (var began = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(began).TotalSeconds < warmUpSeconds;)
            work();

        return Time(runs, work);
    }

    /// <summary>
    /// Times each of many runs of <paramref name="work"/> after a fixed number of untimed ones, so that work which changes
    /// as it goes, such as a game, is measured at the same point however fast it runs.
    /// </summary>
    protected static Timings SampleAfter(int warmUpRuns, int runs, Action work)
    {
        for (var i = 0; i < warmUpRuns; i++)
            work();

        return Time(runs, work);
    }

    private static Timings Time(int runs, Action work)
    {
        var milliseconds = new double[runs];
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < runs; i++)
        {
            var began = Stopwatch.GetTimestamp();
            work();
            milliseconds[i] = (Stopwatch.GetTimestamp() - began) * 1000.0 / Stopwatch.Frequency;
        }

        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        return new Timings(milliseconds, allocated / (double)runs);
    }
}
