using System.Diagnostics;

namespace Tarnwick.Playtest.Saves;

/// <summary>
/// Kills the game, without warning, at random moments while it saves and saves again. After each kill the save must be
/// whole, and the next start must play it; that start is the one that will be killed next.
/// </summary>
internal sealed class KilledSaves(string story, int seed)
{
    private const string Ready = "saving";
    private const string Broken = "failed";

    /// <summary>Real seconds between the game's being in control and its being killed, at most.</summary>
    private const double LongestLife = 1.5;

    /// <summary>In the process that is to be killed: plays the save in the data folder, then saves on every frame.</summary>
    public static int Serve(string dataFolder, int seed)
    {
        using var session = new Session(Content.GameContent.Shipped.Scenes, new SessionOptions { Seed = seed, DataFolder = dataFolder });
        var pilot = new Pilot(session);
        try
        {
            pilot.Begin();
            pilot.PlayFromMenu();
            Console.WriteLine(Ready);

            // The player walks in bursts, so that each save differs from the last, and a door's save is made each frame.
            for (var frame = 0; ; frame++)
            {
                pilot.Input.SetKey(Key.W, frame / 30 % 2 == 0);
                pilot.Frames();
                SaveSystemManager.Required.SaveAndOverwriteCurrent();
            }
        }
        catch (RouteFailure failure)
        {
            Console.WriteLine($"{Broken}\t{failure.Message.ReplaceLineEndings(" ")}");
            return 1;
        }
    }

    /// <returns>Whether every save that a kill left was whole and played.</returns>
    public bool Check(int times, int jobs, TimeSpan patience)
    {
        var clock = Stopwatch.StartNew();
        var shares = Enumerable.Range(0, jobs).Select(job => (times / jobs) + (job < times % jobs ? 1 : 0)).ToArray();
        var results = shares.Select((share, job) => Task.Run(() => Kill(share, job, patience))).ToArray();
        Task.WaitAll(results);

        var faults = results.SelectMany(result => result.Result.Faults).ToList();
        foreach (var fault in faults)
            Console.WriteLine(fault);
        Console.WriteLine($"{times} kills while saving in {clock.Elapsed.TotalSeconds:0} s: "
            + $"{results.Sum(result => result.Result.MidWrite)} landed while the new save was being written, "
            + $"{results.Sum(result => result.Result.Kills) - results.Sum(result => result.Result.MidWrite)} between writes; "
            + (faults.Count == 0 ? "every save left was whole, and played." : $"{faults.Count} faults."));
        return faults.Count == 0;
    }

    private (int Kills, int MidWrite, List<string> Faults) Kill(int times, int job, TimeSpan patience)
    {
        var random = new Random(unchecked((seed * 7919) + job));
        using var data = new TemporaryFolder();
        var save = Path.Combine(data.Path, SaveSystemManager.SaveFileName);
        File.Copy(story, save);
        var (kills, midWrite, faults) = (0, 0, new List<string>());

        // One start more than kills, to play the save that the last kill left.
        for (var round = 0; round <= times && faults.Count == 0; round++)
        {
            using var game = new ChildProcess("saves", "kill", "--serve", "--data-dir", data.Path, "--seed", $"{seed + round}");
            var line = game.Next(patience, out var timedOut);
            if (line != Ready)
            {
                faults.Add($"Job {job}, start {round}: the save left by the kill before did not play: "
                    + (timedOut ? $"no control within {patience.TotalSeconds:0} s" : line ?? $"it ended: {game.LastError}"));
                break;
            }

            if (round == times)
                break;

            Thread.Sleep(TimeSpan.FromSeconds(random.NextDouble() * LongestLife));
            if (game.HasExited)
            {
                faults.Add($"Job {job}, start {round}: the game ended while saving: {game.Next(TimeSpan.FromSeconds(1), out _) ?? game.LastError}");
                break;
            }

            game.Kill();
            kills++;
            if (Directory.GetFiles(data.Path, $"writing-{game.Id}.tmp").Length > 0)
                midWrite++;
            if (Whole(save) is { } fault)
                faults.Add($"Job {job}, kill {round}: {fault}");
        }

        return (kills, midWrite, faults);
    }

    private static string? Whole(string save)
    {
        try
        {
            SaveJson.Read(File.ReadAllText(save));
            return null;
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException)
        {
            return $"the save is not whole: {exception.Message}";
        }
    }
}
