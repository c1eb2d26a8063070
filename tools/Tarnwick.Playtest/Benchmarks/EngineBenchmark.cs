/*
 * Times the same small job twice, once driven by the session's frame step and once by plain loops,
 * so that the gap between the two means is the engine's own cost. Both samples work on one shared
 * set of components, which simply go on counting from the first sample into the second.
 */
namespace Tarnwick.Playtest.Benchmarks;

/// <summary>What the engine adds to ten thousand frame steps and as many routine steps.</summary>
internal sealed class EngineBenchmark() : Benchmark("engine")
{
    private const int Count = 10_000;
    private const int Runs = 2_000;

    public override Dictionary<string, double> Measure()
    {
        using var session = new Session(new SceneCatalog(), new SessionOptions());
        var workers = Enumerable.Range(0, Count).Select(i => SceneObject.Create($"Worker {i}").Add<Worker>()).ToArray();

        var engine = Sample(Runs, session.Step);
        var plain = Sample(Runs, () =>
        {
            // Two passes rather than one: every drift is done before the first tally.
            foreach (var worker in workers)
                worker.Drift();
            foreach (var worker in workers)
                worker.Tally();
        });

        // Bytes are reported for the engine's steps only; the plain loops give just their mean
        // time.
        return new() { ["frame_ms"] = engine.Mean, ["plain_loop_ms"] = plain.Mean, ["bytes_per_frame"] = engine.BytesPerRun };
    }

    private sealed class Worker : Component
    {
        public float Distance { get; private set; }

        public int Laps { get; private set; }

        public void Drift() => Distance += Time.Delta;

        public void Tally() => Laps++;

        protected override void OnStart() => Run(KeepTally());

        protected override void OnFrame() => Drift();

        /// <summary>
        /// Endless on purpose: each resumption makes one tally and yields until the next frame,
        /// matching one call in the plain loop.
        /// </summary>
        private IEnumerator<Wait> KeepTally()
        {
            while (true)
            {
                Tally();
                yield return Wait.Frame;
            }
        }
    }
}
