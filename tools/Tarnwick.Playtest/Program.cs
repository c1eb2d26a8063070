/*
 * Builds the command line with its four commands, route, bench, saves and soak, and runs the one
 * that the arguments name. Each local function declares its options, then an action that reads
 * them from the parse result, hands the work to a class of the tool and turns the outcome into an
 * exit code: 0 for success, 1 for failure. That code passes through Invoke to become the process's
 * own, so scripts can rely on it.
 */
using System.CommandLine;
using System.Text.Json;
using Tarnwick.Playtest;
using Tarnwick.Playtest.Saves;
using Tarnwick.Playtest.Soak;

return new RootCommand("Plays Tarnwick by keys, pointer and touch.") { RouteCommand(), BenchCommand(), SavesCommand(), SoakCommand() }.Parse(args).Invoke();

static Command RouteCommand()
{
    var name = new Argument<string?>("NAME") { Description = "The route; none lists them.", Arity = ArgumentArity.ZeroOrOne };
    // Any other name is refused while parsing, so the action sees either a route's exact name or
    // null.
    name.AcceptOnlyFromAmong([.. Route.All.Select(route => route.Name)]);
    var window = new Option<bool>("--window") { Description = "Play in the real window, on the fixed clock." };
    var shots = new Option<string?>("--shots") { Description = "With --window, write named shots here as PNG.", HelpName = "DIR" };
    var stills = new Option<bool>("--stills") { Description = "With --window, draw only the frames of shots." };
    var seed = new Option<int>("--seed") { Description = "Seeds the game's random source.", DefaultValueFactory = _ => 1 };
    var data = new Option<string?>("--data-dir") { Description = "Use this data folder, not an empty one.", HelpName = "DIR" };

    var command = new Command("route", "Play a route and check its expectations.") { name, window, shots, stills, seed, data };
    command.SetAction(given =>
    {
        // With no name given nothing matches, and the routes are listed instead. That counts as
        // success, so a script that forgets the name gets 0 without having played anything.
        if (Route.All.FirstOrDefault(route => route.Name == given.GetValue(name)) is not { } chosen)
        {
            foreach (var route in Route.All)
                Console.WriteLine($"{route.Name,-20}{route.Summary}");
            return 0;
        }

        var failure = chosen.Run(new SessionOptions
        {
            Window = given.GetValue(window),
            ShotsFolder = given.GetValue(shots),
            StillsOnly = given.GetValue(stills),
            Seed = given.GetValue(seed),
            DataFolder = given.GetValue(data),
        });
        (failure is null ? Console.Out : Console.Error).WriteLine(failure ?? $"Route {chosen.Name} passed.");
        // Null from Run is the only sign of a pass; a text is the reason for the failure and has
        // gone to the error stream.
        return failure is null ? 0 : 1;
    });
    return command;
}

static Command BenchCommand()
{
    var name = new Argument<string>("NAME") { Description = "The benchmark." };
    name.AcceptOnlyFromAmong([.. Benchmark.All.Select(benchmark => benchmark.Name)]);

    var command = new Command("bench", "Measure, and print the figures as one JSON object.") { name };
    command.SetAction(given =>
    {
        try
        {
            // First finds its benchmark, because the argument is required and the parser lets
            // through only names from this same list.
            var figures = Benchmark.All.First(benchmark => benchmark.Name == given.GetValue(name)).Measure();
            // Three decimals are kept, so a figure below 0.0005 prints as 0.
            Console.WriteLine(JsonSerializer.Serialize(figures.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 3))));
            return 0;
        }
        catch (PlatformNotSupportedException exception)
        {
            // A benchmark in the window needs a display.
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    });
    return command;
}

static Command SavesCommand()
{
    var seed = new Option<int>("--seed") { Description = "Seeds the games and the damage.", DefaultValueFactory = _ => 1 };
    var from = new Option<string?>("--from") { Description = "Keep the saves from along the story here, and take those already here.", HelpName = "DIR" };
    var count = new Option<int>("--count") { Description = "How many damaged saves to play.", DefaultValueFactory = _ => 2000 };
    // A third of the processors, rounded down but at least one: 8 give 2 games at once, and 2
    // would give 0 and so give 1.
    var jobs = new Option<int>("--jobs") { Description = "How many games play at once.", DefaultValueFactory = _ => Math.Max(1, Environment.ProcessorCount / 3) };
    var patience = new Option<int>("--timeout") { Description = "Seconds that one save may take before it counts as hung.", DefaultValueFactory = _ => 180 };
    var keep = new Option<string?>("--keep") { Description = "Write the saves that failed here.", HelpName = "DIR" };
    var serve = new Option<bool>("--serve") { Hidden = true };

    // The options declared above are shared objects: seed, from, jobs, patience and serve belong
    // to the kill command as well, so a changed default or description shows in both.
    var damage = new Command("damage", "Play damaged saves from the menu: each must play or be refused, and stay as it was.")
    {
        seed, from, count, jobs, patience, keep, serve,
    };
    damage.SetAction(given =>
    {
        using var scratch = new TemporaryFolder();
        // Without --from the stories live in a temporary folder that lasts only as long as this
        // action, so a later run cannot take them up again.
        var folder = given.GetValue(from) ?? scratch.Path;
        // The hidden switch makes this process serve instead of check. It then reads only the
        // folder and the seed; the count, jobs, timeout and keep options have no effect.
        if (given.GetValue(serve))
        {
            new DamagedSaves(StorySaveFolder.In(folder), given.GetValue(seed)).Serve();
            return 0;
        }

        var stories = StorySaveFolder.In(folder);
        Console.WriteLine($"Damaging {stories.Count} saves from along the story.");
        // The seed goes to the constructor here just as it does when serving, so both ways start
        // from the same stories and seed if given the same folder.
        var sound = new DamagedSaves(stories, given.GetValue(seed))
            .Check(given.GetValue(count), given.GetValue(jobs), TimeSpan.FromSeconds(given.GetValue(patience)), folder, given.GetValue(keep));
        return sound ? 0 : 1;
    });

    var times = new Option<int>("--times") { Description = "How many times to kill the game.", DefaultValueFactory = _ => 200 };
    var data = new Option<string?>("--data-dir") { Hidden = true };
    var kill = new Command("kill", "Kill the game at random while it saves: each time the save must be whole, and play.")
    {
        seed, from, times, jobs, patience, serve, data,
    };
    kill.SetAction(given =>
    {
        // Serving comes before any folder is made, since it works on the data folder alone. That
        // option must be given along with the switch, and the number that Serve returns is the
        // exit code as it stands.
        if (given.GetValue(serve))
            return KilledSaves.Serve(given.GetValue(data)!, given.GetValue(seed));

        using var scratch = new TemporaryFolder();
        var folder = given.GetValue(from) ?? scratch.Path;
        var stories = StorySaveFolder.In(folder);
        // Only the last of the stories is used, so the list must hold at least one.
        var sound = new KilledSaves(stories[^1], given.GetValue(seed))
            .Check(given.GetValue(times), given.GetValue(jobs), TimeSpan.FromSeconds(given.GetValue(patience)));
        return sound ? 0 : 1;
    });

    return new Command("saves", "Try the saves against faults.") { damage, kill };
}

static Command SoakCommand()
{
    var seed = new Option<int>("--seed") { Description = "Seeds the game and the choices of what to do.", DefaultValueFactory = _ => 1 };
    var minutes = new Option<float>("--minutes") { Description = "How long to play, in minutes of game time.", DefaultValueFactory = _ => 30 };
    var from = new Option<string?>("--from") { Description = "Keep the saves from along the story here, and take those already here.", HelpName = "DIR" };

    var command = new Command("soak", "Play at random from saves along the story; fail on an error, a bad number or a stuck player.")
    {
        seed, minutes, from,
    };
    command.SetAction(given =>
    {
        var (isClean, report) = SoakRun.Play(given.GetValue(seed), given.GetValue(minutes), given.GetValue(from));
        (isClean ? Console.Out : Console.Error).WriteLine(report);
        // The report is printed either way; only the stream and the exit code tell a clean run
        // from a failed one.
        return isClean ? 0 : 1;
    });
    return command;
}
