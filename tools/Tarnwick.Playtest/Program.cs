using System.CommandLine;
using System.Text.Json;
using Tarnwick.Playtest;

return new RootCommand("Plays Tarnwick by keys, pointer and touch.") { RouteCommand(), BenchCommand() }.Parse(args).Invoke();

static Command RouteCommand()
{
    var name = new Argument<string?>("NAME") { Description = "The route; none lists them.", Arity = ArgumentArity.ZeroOrOne };
    name.AcceptOnlyFromAmong([.. Route.All.Select(route => route.Name)]);
    var window = new Option<bool>("--window") { Description = "Play in the real window, on the fixed clock." };
    var shots = new Option<string?>("--shots") { Description = "With --window, write named shots here as PNG.", HelpName = "DIR" };
    var stills = new Option<bool>("--stills") { Description = "With --window, draw only the frames of shots." };
    var seed = new Option<int>("--seed") { Description = "Seeds the game's random source.", DefaultValueFactory = _ => 1 };
    var data = new Option<string?>("--data-dir") { Description = "Use this data folder, not an empty one.", HelpName = "DIR" };

    var command = new Command("route", "Play a route and check its expectations.") { name, window, shots, stills, seed, data };
    command.SetAction(given =>
    {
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
            var figures = Benchmark.All.First(benchmark => benchmark.Name == given.GetValue(name)).Measure();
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
