using System.Diagnostics;
using Tarnwick.Content;

namespace Tarnwick.Playtest.Soak;

/// <summary>
/// Plays at random from saves along the story, by input alone, for a span of game time: walking, fighting, talking,
/// dragging belongings about, travelling, riding, dying and loading. A watchman judges every frame.
/// </summary>
public sealed partial class SoakRun
{
    private const int LogLinesShown = 12;
    private const int ActsRemembered = 10;

    private readonly int seed;
    private readonly Session session;
    private readonly Pilot pilot;
    private readonly Watchman watchman;
    private readonly IReadOnlyList<StorySave> saves;
    private readonly Random random;
    private readonly Tally tally = new();
    private readonly Queue<string> lastActs = new();
    private int acts;
    private string doing = "nothing yet";
    private int loads;
    private StorySave? lastStorySave;

    private SoakRun(int seed, Session session, IReadOnlyList<StorySave> saves)
    {
        (this.seed, this.session, this.saves) = (seed, session, saves);
        random = new Random(seed);
        pilot = new Pilot(session);
        watchman = new Watchman(session);
        pilot.AfterEachFrame = watchman.Note;
    }

    /// <param name="folder">Where the saves along the story are kept for other runs, or taken from; none makes them afresh.</param>
    /// <returns>Whether the game came through clean, and what was done and seen.</returns>
    public static (bool IsClean, string Report) Play(int seed, float minutes, string? folder = null)
    {
        var began = Stopwatch.GetTimestamp();
        IReadOnlyList<StorySave> saves;
        try
        {
            saves = folder is null ? StorySaves.Make() : Saves.StorySaveFolder.Read(folder);
        }
        catch (SoakFault unplayable)
        {
            return (false, $"Soak of seed {seed} could not begin: {unplayable.Message}");
        }

        using var session = new Session(GameContent.Shipped.Scenes, new SessionOptions { Seed = seed });
        var run = new SoakRun(seed, session, saves);
        var fault = run.PlayFor(minutes);
        return (fault is null, run.Report(minutes, Stopwatch.GetElapsedTime(began), fault));
    }

    /// <returns>Null when clean; otherwise what went wrong, where and when.</returns>
    private string? PlayFor(float minutes)
    {
        try
        {
            pilot.Begin();
            LoadAStorySave();
            while (watchman.Seconds < minutes * 60)
            {
                acts++;
                var (kind, act) = PickAct();
                Attempt(kind, act);
                Settle();
            }

            return null;
        }
        catch (Exception exception)
        {
            var reason = exception is SoakFault ? exception.Message : exception.ToString();
            var log = string.Join('\n', session.Log.Lines.TakeLast(LogLinesShown));
            return $"act {acts} ({doing}), at \"{pilot.CurrentStep}\", game time {watchman.Seconds:0.0} s, "
                + $"{(lastStorySave is { } save ? $"last loaded from \"{save.Name}\"" : "before any save was loaded")}: {reason}\n"
                + $"The last acts:\n{string.Join('\n', lastActs)}\nThe last log lines:\n{log}";
        }
    }

    /// <summary>Does one act; an act that cannot be finished, such as a walk into a wall, is given up, and play goes on.</summary>
    private void Attempt(string kind, Action act)
    {
        doing = kind;
        try
        {
            act();
            tally.Done(kind);
            Remember(kind);
        }
        catch (RouteFailure failure) when (session.Log.ErrorCount == 0)
        {
            Remember($"{kind}, given up at \"{pilot.CurrentStep}\": {failure.Message}");
            tally.GaveUp(kind);
            pilot.Input.ReleaseAll();
            pilot.Halt();
        }
    }

    private void Remember(string what)
    {
        if (lastActs.Count == ActsRemembered)
            lastActs.Dequeue();
        lastActs.Enqueue($"  {watchman.Seconds,7:0.0} s  {what}");
    }

    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    private string Report(float minutes, TimeSpan took, string? fault) =>
        $"""
        Soak of seed {seed}, {minutes} min of game time: {watchman.Seconds:0} s played in {took.TotalSeconds:0} s.
          {saves.Count} saves along the story; {acts} acts; {loads} loads; {tally["death"]} deaths.
          The longest time without control or a screen was {watchman.LongestAdrift:0.0} s.
        {tally}
        {(fault is null ? "Clean." : $"FAULT: {fault}")}
        """;
}
