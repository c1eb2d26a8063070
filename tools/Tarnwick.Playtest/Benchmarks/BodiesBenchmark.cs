namespace Tarnwick.Playtest.Benchmarks;

/// <summary>What it costs to have people about: finding their ground, their ways across it, and moving them.</summary>
internal sealed partial class BodiesBenchmark() : Benchmark("bodies")
{
    public override Dictionary<string, double> Measure()
    {
        var figures = new Dictionary<string, double>();
        MeasureAnimation(figures);
        MeasureNavigation(figures);
        return figures;
    }
}
