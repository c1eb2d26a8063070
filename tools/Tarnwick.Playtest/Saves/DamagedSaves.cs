/*
 * Runs a batch of spoilt saves through child processes and reports how each ended. Check fills a
 * queue with case numbers and starts several Work loops, each feeding its own child one number at
 * a time; the child runs Serve, which makes the case, plays it and answers with one line. Only the
 * number crosses over, because Make rebuilds the same case from the seed and the number. Both
 * sides therefore need the same seed and the same stories in the same order.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Tarnwick.Playtest.Saves;

/// <summary>
/// Spoils real saves from along the story in many ways, and plays each from the menu in a process of its own: every one
/// must play or be refused with a message, leave its file as it was, and neither bring its process down nor hang it.
/// </summary>
internal sealed class DamagedSaves(IReadOnlyList<string> stories, int seed)
{
    /// <summary>
    /// Marks the lines that are answers, so that Work can pass over anything else written to the
    /// output.
    /// </summary>
    private const string Answer = "case";

    public sealed record Case(int Number, string Name, byte[] Bytes);

    public Case Make(int number)
    {
        // Numbers of one seed lie next to each other and seeds lie 1,000,003 apart: seed 2, number
        // 5 gives 2,000,011. Overflow wraps round. The draws below must keep their order, or old
        // case numbers would mean other cases.
        var random = new Random(unchecked((seed * 1_000_003) + number));
        var story = stories[random.Next(stories.Count)];
        var damage = Damage.All[random.Next(Damage.All.Count)];
        return new(number, $"{Path.GetFileNameWithoutExtension(story)}, {damage.Name}", damage.Spoil(File.ReadAllBytes(story), random));
    }

    /// <summary>Answers for each case number read from the input, one line each, until the input ends.</summary>
    public void Serve()
    {
        // A line that is not a number ends the loop just as the end of the input does.
        while (Console.ReadLine() is { } line && int.TryParse(line, out var number))
        {
            var verdict = DamagedLoad.Try(Make(number).Bytes, seed);
            // Four fields split by tabs, on one line whatever the detail holds, as Work reads line
            // by line.
            Console.WriteLine($"{Answer}\t{number}\t{verdict.Outcome}\t{verdict.Detail.ReplaceLineEndings(" ")}");
        }
    }

    /// <returns>Whether every case played or was refused as it should be.</returns>
    public bool Check(int count, int jobs, TimeSpan patience, string folder, string? keep)
    {
        var clock = Stopwatch.StartNew();
        var waiting = new ConcurrentQueue<int>(Enumerable.Range(0, count));
        var verdicts = new ConcurrentDictionary<int, Verdict>();
        var workers = Enumerable.Range(0, jobs).Select(_ => Task.Run(() => Work(waiting, verdicts, patience, folder))).ToArray();
        // The wait gives up every 30 seconds only to print the progress, and then goes on.
        while (!Task.WaitAll(workers, TimeSpan.FromSeconds(30)))
            Console.WriteLine($"{verdicts.Count} of {count} after {clock.Elapsed.TotalSeconds:0} s");

        var failed = verdicts.Where(verdict => verdict.Value.Outcome == Outcome.Failed).OrderBy(verdict => verdict.Key).ToList();
        foreach (var (number, verdict) in failed)
        {
            // The bytes were not kept, so the case is made again from its number.
            var spoilt = Make(number);
            Console.WriteLine($"Case {number} ({spoilt.Name}): {verdict.Detail}");
            if (keep is not null)
                File.WriteAllBytes(Path.Combine(Directory.CreateDirectory(keep).FullName, $"case-{number}.json"), spoilt.Bytes);
        }

        // A case's name is the story, a comma and a space, then the damage, so the second piece is
        // the kind; the stories' file names must not contain that separator.
        foreach (var kind in Enumerable.Range(0, count).GroupBy(number => Make(number).Name.Split(", ")[1]).OrderBy(kind => kind.Key))
        {
            Console.WriteLine($"  {kind.Key,-20}{kind.Count(number => verdicts[number].Outcome == Outcome.Loaded),6} loaded"
                + $"{kind.Count(number => verdicts[number].Outcome == Outcome.Refused),6} refused{kind.Count(number => verdicts[number].Outcome == Outcome.Failed),6} failed");
        }

        Console.WriteLine($"{count} damaged saves in {clock.Elapsed.TotalSeconds:0} s: "
            + $"{verdicts.Values.Count(verdict => verdict.Outcome == Outcome.Loaded)} played, "
            + $"{verdicts.Values.Count(verdict => verdict.Outcome == Outcome.Refused)} refused at the menu, {failed.Count} failed.");
        return failed.Count == 0;
    }

    private void Work(ConcurrentQueue<int> waiting, ConcurrentDictionary<int, Verdict> verdicts, TimeSpan patience, string folder)
    {
        ChildProcess? worker = null;
        try
        {
            while (waiting.TryDequeue(out var number))
            {
                // The child is started at the first case and kept for the next ones while it
                // answers.
                worker ??= new ChildProcess("saves", "damage", "--serve", "--from", folder, "--seed", $"{seed}");
                worker.Send($"{number}");
                string? line;
                bool timedOut;
                // Skips other output until an answer, the end of the output or a silence; the
                // patience counts anew for each line.
                do
                    line = worker.Next(patience, out timedOut);
                while (line is not null && !line.StartsWith(Answer + "\t", StringComparison.Ordinal));

                if (line?.Split('\t') is [_, _, var outcome, var detail])
                {
                    verdicts[number] = new(Enum.Parse<Outcome>(outcome), detail);
                    continue;
                }

                // No answer means a hang or a death, and either is charged to the case in hand.
                // The code is -1 when the output has ended but the process has not yet exited.
                verdicts[number] = new(Outcome.Failed, timedOut
                    ? $"it hung: no answer within {patience.TotalSeconds:0} s"
                    : $"its process ended with code {(worker.HasExited ? worker.ExitCode : -1)}: {worker.LastError}");
                // Disposing kills a child that still runs; clearing the variable makes the next
                // case start a fresh one.
                worker.Dispose();
                worker = null;
            }
        }
        finally
        {
            worker?.Dispose();
        }
    }
}
