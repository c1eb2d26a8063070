namespace Tarnwick.Playtest;

/// <summary>How long each run of some work took, in milliseconds, and what it allocated on the main thread.</summary>
public sealed class Timings(double[] milliseconds, double bytesPerRun)
{
    private readonly double[] sorted = [.. milliseconds.Order()];

    public double Mean => sorted.Average();

    public double Median => Percentile(50);

    public double BytesPerRun => bytesPerRun;

    public double Percentile(double percent) => sorted[Math.Min((int)(sorted.Length * percent / 100), sorted.Length - 1)];
}
