/*
 * Times the animation of a hundred walkers in an otherwise empty scene, as the first part of the
 * bodies benchmark. The session ends with the method, before navigation opens its own.
 */
using Tarnwick.Content.Art.Clips;
using Tarnwick.Content.Art.People;

namespace Tarnwick.Playtest.Benchmarks;

internal sealed partial class BodiesBenchmark
{
    private const int Walkers = 100;

    /// <summary>Whole frames of people between two paces and two headings, with every bone's place in the world read back.</summary>
    private static void MeasureAnimation(Dictionary<string, double> figures)
    {
        using var session = new Session(new SceneCatalog([new SceneRecipe("Parade")]), new SessionOptions());
        // Made into an array, because a lazy query would build new walkers each time the timed
        // loop went through it.
        var walkers = Enumerable.Range(0, Walkers).Select(_ => SceneObject.Create("Walker")).Select(figure =>
            (Bones: HumanSkeleton.Build(figure), Animator: figure.Add(new Animator { Controller = Locomotion.Controller }))).ToArray();

        var frames = Sample(600, () =>
        {
            foreach (var (bones, animator) in walkers)
            {
                animator.SetFloat("Speed", 0.55f, 0.1f, Time.Delta);
                animator.SetFloat("Sideways", 0.1f, 0.1f, Time.Delta);
                animator.SetBool("isRotating", false);
                // The places are thrown away. Reading them puts the cost of working them out
                // inside the timed frame.
                foreach (var bone in bones)
                    _ = bone.Position;
            }

            session.Step();
        });
        // Milliseconds for all walkers together. The key spells out 100, so it has to change along
        // with Walkers.
        figures["animate_100_ms"] = frames.Median;
        figures["animate_bytes_per_frame"] = frames.BytesPerRun;
    }
}
