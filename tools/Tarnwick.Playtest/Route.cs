namespace Tarnwick.Playtest;

/// <summary>A stretch of play with expectations. It acts only through its pilot's keys, pointer and touches.</summary>
public abstract class Route(string name, string summary)
{
    private const int LogLinesShown = 12;

    public static IReadOnlyList<Route> All { get; } = [.. Subclasses.Of<Route>().OrderBy(route => route.Name)];

    public string Name => name;

    public string Summary => summary;

    /// <summary>The scenes to play in; the first is loaded to begin with. The game's own, unless the route brings others.</summary>
    protected virtual SceneCatalog Scenes => Content.GameContent.Shipped.Scenes;

    /// <returns>Null when every expectation held and no error was logged; otherwise what went wrong, when, and the log's end.</returns>
    public string? Run(SessionOptions options)
    {
        try
        {
            using var session = new Session(Scenes, options);
            return Play(session);
        }
        catch (Exception exception) when (exception is IOException or PlatformNotSupportedException or ContentException)
        {
            return $"Route {name} could not start. {exception.Message}";
        }
    }

    /// <summary>The person of that identifier among those about, who must be there.</summary>
    protected static TarnAI NpcNamed(string id) =>
        Stage.FindAll<TarnAI>().FirstOrDefault(npc => npc.entityID == id) ?? throw new RouteFailure($"{id} is not there");

    protected abstract void Play(Pilot pilot);

    private string? Play(Session session)
    {
        var pilot = new Pilot(session);
        try
        {
            pilot.Begin();
            Play(pilot);
            pilot.Finish();
            return null;
        }
        catch (Exception exception)
        {
            session.SaveShot("failure");
            var reason = exception is RouteFailure ? exception.Message : exception.ToString();
            var log = string.Join('\n', session.Log.Lines.TakeLast(LogLinesShown));
            return $"Route {name} failed at \"{pilot.CurrentStep}\", game time {Time.Now:0.00} s: {reason}\nLast log lines:\n{log}";
        }
    }
}
