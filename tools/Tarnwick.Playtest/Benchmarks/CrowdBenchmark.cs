/*
 * Measures the frame time of a hundred and of four hundred roaming NPCs at the same density.
 * MeasureFrames opens a session of its own for each size, loads the cells, fills them through
 * AddRoamer, lets game time pass, then times 1200 frames. Measure gathers both results, with the
 * number still walking, which tells whether the crowd was really busy.
 */
using Tarnwick.Content;
using Tarnwick.Content.Art;
using Tarnwick.Content.Characters;
using Tarnwick.Content.Templates.People;

namespace Tarnwick.Playtest.Benchmarks;

/// <summary>Whole NPCs that roam among houses and trees, fifty to a cell: what a frame costs as their number grows.</summary>
internal sealed class CrowdBenchmark() : Benchmark("crowd")
{
    /// <summary>
    /// 100 people get 2 cells and 400 get 8. The division drops any remainder, so sizes should be
    /// multiples of this, and fewer than 50 people would leave no cell to put them in.
    /// </summary>
    private const int PeoplePerCell = 50;

    // Game seconds before measuring, alike for every size: at first everyone sets out at once, then the crowd mixes.
    private const float SettlingSeconds = 30;

    public override Dictionary<string, double> Measure()
    {
        var (hundred, fourHundred) = (MeasureFrames(100), MeasureFrames(400));
        return new()
        {
            ["frame_100_ms"] = hundred.Frames.Median,
            ["frame_400_ms"] = fourHundred.Frames.Median,
            ["frame_100_p99_ms"] = hundred.Frames.Percentile(99),
            ["frame_100_bytes"] = hundred.Frames.BytesPerRun,
            ["walking_of_100"] = hundred.Walking,
            ["walking_of_400"] = fourHundred.Walking,
        };
    }

    private static (Timings Frames, int Walking) MeasureFrames(int people)
    {
        var cells = people / PeoplePerCell;
        var catalog = new SceneCatalog(Enumerable.Range(0, cells).Select(static index => new FurnishedCell(index)));
        using var session = new Session(catalog, new SessionOptions());
        for (var index = 0; index < cells; index++)
            Stage.Load(index, LoadMode.Added);
        while (Stage.IsBusy)
            session.Step();

        // Has to come before the roamers, which look up their behaviour trees in these databases.
        GameContent.Shipped.AddDatabases(SceneObject.Create("Databases"));
        NpcRig.SetLayerRules();
        var chance = new Chance(1);
        var crowd = Enumerable.Range(0, people)
            .Select(i => AddRoamer($"Roamer {i}", FurnishedCell.PointIn(i % cells, chance)))
            .ToList();
        for (var until = Time.Now + SettlingSeconds; Time.Now < until;)
            session.Step();
        // A warm-up by the clock would run more frames on a faster machine, so it is set to zero
        // and timing starts at the same game time everywhere. The walkers are counted after the
        // timed frames, as the tuple is evaluated from left to right.
        return (Sample(1200, session.Step, warmUpSeconds: 0), crowd.Count(npc => !npc.isStopped));
    }

    private static TarnAI AddRoamer(string id, Vector3 position)
    {
        var roamer = new Character
        {
            Id = id,
            Tree = BehaviourDatabase.GetItem("BTP_RoamRelax001"),
            CombatTree = BehaviourDatabase.GetItem("BTC_Flee"),
        };
        var npc = roamer.Template.Create(position, Quaternion.Identity).Require<TarnAI>();
        // No world manager streams these cells in, so the NPC is marked as loaded and started by
        // hand.
        npc.isLoaded = true;
        npc.DelayedStart();
        return npc;
    }
}
