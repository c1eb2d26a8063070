/*
 * Measures start-up, entering a saved game, passing a door and gathering a save, as seen from
 * outside the program. One save is made by playing the story in this process, then copied into a
 * fresh data folder for each run. A run starts the program, alternates key presses with waits on
 * its log, and kills it at the end. Durations come from the log's own stamps, so the polling
 * interval does not add to them. The waits share one reader that only moves forward, so they must
 * follow the order in which the program logs.
 */
using System.Diagnostics;
using System.Globalization;
using Tarnwick.Content;
using Tarnwick.Content.Places.Features;
using Tarnwick.Playtest.Routes;

namespace Tarnwick.Playtest.Benchmarks;

/// <summary>
/// The built program in a window on the present display, from its start to the menu, into the finished story's world,
/// and through a door. It presses real keys, and reads when each moment came from the time stamps in the game's log.
/// </summary>
public sealed class LoadBenchmark() : Benchmark("load")
{
    /// <summary>
    /// An odd number, so the median is a real run.
    /// </summary>
    private const int Runs = 5;
    private const string Door = "InnEntrance";
    private const float PlayerCenterHeight = 1.5f;

    private const string MenuIsUp = "The main menu is up.";
    private const string GameIsUp = "The saved game is up, and the player has control.";
    private const string ControlIsBack = "The player has control again after the load.";

    /// <summary>
    /// Applies to each wait on its own, not to a whole run.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>Long enough for the window library, which polls, to see a key down.</summary>
    private static readonly TimeSpan KeyHeld = TimeSpan.FromSeconds(0.15);

    /// <summary>Lets the arrival settle, as a player would look round before going on.</summary>
    private static readonly TimeSpan LookRound = TimeSpan.FromSeconds(1.5);

    /// <summary>
    /// Two levels up from this tool's output folder, then into the desktop program's release
    /// output, whatever configuration the tool itself was built in.
    /// </summary>
    private static string Program => Path.GetFullPath(Path.Combine(
        AppContext.BaseDirectory, "..", "..", "Tarnwick.Desktop", "release", OperatingSystem.IsWindows() ? "Tarnwick.Desktop.exe" : "Tarnwick.Desktop"));

    public override Dictionary<string, double> Measure()
    {
        // Both checks come before the story is played, so a missing display or build is reported
        // at once.
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            throw new PlatformNotSupportedException("The load benchmark opens the program's window, and needs a display: run it under xvfb-run.");
        if (!File.Exists(Program))
            throw new FileNotFoundException($"The program is not built at {Program}.");

        using var story = new TemporaryFolder();
        var save = SaveAtStoryEnd(story.Path);
        var runs = new List<Dictionary<string, double>>();
        for (var run = 0; run < Runs; run++)
        {
            // A new folder for each run keeps one run's log and save from reaching the next; old
            // log lines would satisfy the waits too early.
            using var data = new TemporaryFolder();
            File.WriteAllText(Path.Combine(data.Path, SaveSystemManager.SaveFileName), save);
            runs.Add(PlayOnce(data.Path));
        }

        var figures = new Dictionary<string, double>();
        foreach (var key in runs[0].Keys)
        {
            // With five runs sorted, index 2 is the median and the last is the maximum: 1.2, 1.3,
            // 1.4, 1.9 and 2.5 give 1.4 and 2.5.
            var values = runs.Select(run => run[key]).Order().ToArray();
            figures[key] = values[values.Length / 2];
            figures[$"{key}_max"] = values[^1];
        }

        return figures;
    }

    /// <summary>Plays the story to its end, and puts the finished player in front of the inn's door.</summary>
    private static string SaveAtStoryEnd(string folder)
    {
        // The route returns null when it succeeds, so anything else is the failure to report.
        if (new StoryRoute().Run(new SessionOptions { DataFolder = folder }) is { } failure)
            throw new InvalidOperationException($"The story's end could not be reached. {failure}");

        var save = SaveJson.Read(File.ReadAllText(Path.Combine(folder, SaveSystemManager.SaveFileName)));
        var door = GameContent.Shipped.World.Find<DoorFeature>(Door) ?? throw new InvalidOperationException($"There is no door {Door}.");
        var player = save.PlayerData;
        (player.playerWorldspaceID, player.playerCellID) = (door.Cell.worldspace.worldSpaceID, door.Cell.ID);
        player.playerPos = door.Arrival + (Vector3.Up * PlayerCenterHeight);
        // Half a turn from the door's heading: 90 becomes 270.
        player.playerRot = Quaternion.FromYaw(door.Heading + 180);
        player.mouseRotX = 0;
        return SaveJson.Write(save, indented: true);
    }

    private static Dictionary<string, double> PlayOnce(string data)
    {
        var log = new GameLogReader(Path.Combine(data, "tarnwick.log"));
        // Taken before the process is created, so the menu figure includes launching it.
        var began = DateTime.Now;
        using var program = Process.Start(new ProcessStartInfo(Program, ["--windowed", "--data-dir", data])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        }) ?? throw new InvalidOperationException("The program did not start.");
        // The output is discarded but must still be read: a full pipe would block the program in
        // the middle of a measurement.
        program.OutputDataReceived += (_, _) => { };
        program.ErrorDataReceived += (_, _) => { };
        program.BeginOutputReadLine();
        program.BeginErrorReadLine();

        try
        {
            var menu = log.WaitFor(MenuIsUp, program);
            var play = Press("Return");
            var world = log.WaitFor(GameIsUp, program);
            // Falls between two measured spans, so it lengthens the run but none of the figures.
            Thread.Sleep(LookRound);
            var use = Press("e");
            var inside = log.WaitFor(ControlIsBack, program);
            // The figure is the text between "gathered in " and the next space, so "gathered in
            // 3.2 ms" gives 3.2.
            var saved = log.WaitFor("The save was gathered in", program);
            return new()
            {
                ["menu_s"] = (menu.At - began).TotalSeconds,
                ["play_s"] = (world.At - play).TotalSeconds,
                ["door_s"] = (inside.At - use).TotalSeconds,
                ["save_ms"] = double.Parse(saved.Text.Split("gathered in ")[1].Split(' ')[0], CultureInfo.InvariantCulture),
            };
        }
        finally
        {
            // Runs after a failed wait too, so no window is left open; waiting for the exit lets
            // the program finish with its data folder before the caller disposes of it.
            program.Kill();
            program.WaitForExit();
        }
    }

    /// <returns>When the key went down.</returns>
    private static DateTime Press(string key)
    {
        // Read before the tool is launched, so the time it takes to send the key counts towards
        // the figure.
        var down = DateTime.Now;
        Xdotool("keydown", key);
        Thread.Sleep(KeyHeld);
        Xdotool("keyup", key);
        return down;
    }

    private static void Xdotool(params string[] arguments)
    {
        using var tool = Process.Start("xdotool", arguments);
        tool.WaitForExit();
        if (tool.ExitCode != 0)
            throw new InvalidOperationException($"xdotool {string.Join(' ', arguments)} failed.");
    }

    /// <summary>Follows the log that the program writes, line by line, as it grows.</summary>
    private sealed class GameLogReader(string path)
    {
        /// <summary>
        /// Whole lines already examined, kept between waits so that no line is matched twice.
        /// </summary>
        private int linesRead;

        /// <summary>Waits for the next line that holds a text, and tells when it was written.</summary>
        public (DateTime At, string Text) WaitFor(string text, Process program)
        {
            for (var waited = Stopwatch.StartNew(); waited.Elapsed < Patience; Thread.Sleep(5))
            {
                if (program.HasExited)
                    throw new InvalidOperationException($"The program ended while waiting for \"{text}\".");

                var lines = ReadLines();
                for (; linesRead < lines.Length; linesRead++)
                {
                    if (lines[linesRead].Contains(text, StringComparison.Ordinal))
                        return (TimeOf(lines[linesRead++]), lines[linesRead - 1]);
                }
            }

            throw new TimeoutException($"The program did not log \"{text}\" within {Patience.TotalSeconds} s.");
        }

        // Only whole lines: the program may be half way through one.
        private string[] ReadLines()
        {
            // The program may not have created its log yet, which counts as no lines.
            if (!File.Exists(path))
                return [];

            // Sharing for writing and deletion lets the file be opened while the program still
            // holds it.
            using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
            var text = reader.ReadToEnd();
            // Cuts after the last line break: "one\ntw" gives only "one", and text without a break
            // gives nothing, as -1 + 1 is 0.
            return text[..(text.LastIndexOf('\n') + 1)].Split('\n', StringSplitOptions.RemoveEmptyEntries);
        }

        /// <summary>
        /// A line opens with twelve characters of local time, such as 14:03:27.512, and no date;
        /// today's is added to make it comparable with the clock readings taken here.
        /// </summary>
        private static DateTime TimeOf(string line) =>
            DateTime.Today + TimeOnly.ParseExact(line[..12], "HH:mm:ss.fff", CultureInfo.InvariantCulture).ToTimeSpan();
    }
}
