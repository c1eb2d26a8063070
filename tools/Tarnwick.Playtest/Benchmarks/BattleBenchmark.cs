using Tarnwick.Content;
using Tarnwick.Content.Characters;
using Tarnwick.Content.Templates.People;

namespace Tarnwick.Playtest.Benchmarks;

/// <summary>Twenty-five watchmen and twenty-five bandits who meet in a village and fight it out: what a frame of battle costs.</summary>
internal sealed class BattleBenchmark() : Benchmark("battle")
{
    private const int PerSide = 25;
    private const float Gap = 7;

    // Counted in frames of game time, not in seconds, so that every build is timed over the same stretch of the fight:
    // its last part, when most have fallen and lie in heaps among those still fighting.
    private const int FramesBeforeTiming = 1600;
    private const int FramesTimed = 1200;

    public override Dictionary<string, double> Measure()
    {
        // A rehearsal of the whole fight first, so that the runtime has optimised its code before the one that is timed.
        Fight();
        return Fight();
    }

    private static Dictionary<string, double> Fight()
    {
        using var session = new Session(new SceneCatalog([new FurnishedCell(0)]), new SessionOptions());
        Stage.Load(0, LoadMode.Added);
        while (Stage.IsBusy)
            session.Step();

        GameContent.Shipped.AddDatabases(SceneObject.Create("Databases"));

        // What the fallen drop is written down, as in a game.
        SceneObject.Create("Saves").Add<SaveSystemManager>();
        NpcRig.SetLayerRules();
        var fighters = Enumerable.Range(0, PerSide)
            .SelectMany(static i => (TarnAI[])[Enlist($"Guard {i}", "Guards", "Sword", i, -Gap / 2), Enlist($"Bandit {i}", "Bandits", "Mace", i, Gap / 2)])
            .ToList();
        var frames = SampleAfter(FramesBeforeTiming, FramesTimed, session.Step);
        return new()
        {
            ["frame_ms"] = frames.Median,
            ["p99_ms"] = frames.Percentile(99),
            ["frame_bytes"] = frames.BytesPerRun,
            ["fighting"] = fighters.Count(static npc => npc.m_isInCombat),
            ["wounded"] = fighters.Count(static npc => npc.attributes.CurHealth < npc.attributes.MaxHealth),
            ["fallen"] = fighters.Count(static npc => !npc.isAlive),
        };
    }

    private static TarnAI Enlist(string id, string faction, string weapon, int place, float side)
    {
        var fighter = new Character
        {
            Id = id,
            Factions = [FactionsDatabase.GetFaction(faction)!],
            Equipped = [ItemsDatabase.GetItem(weapon)!],
            Tree = BehaviourDatabase.GetItem("BTP_StandStill"),
            CombatTree = BehaviourDatabase.GetItem("BTC_Melee"),
        };
        var at = FurnishedCell.OnGround(new Vector2(((place % 5) - 2) * 3f, side + ((place / 5) * 2.5f * MathF.Sign(side))));
        NavMesh.TryFindNearest(at, float.PositiveInfinity, out var onMesh);
        var npc = fighter.Template.Create(onMesh, Quaternion.FromYaw(side > 0 ? 180 : 0)).Require<TarnAI>();
        npc.isLoaded = true;
        npc.DelayedStart();
        return npc;
    }
}
