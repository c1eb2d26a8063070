namespace Tarnwick.World.Loading;

/// <summary>The scenes that the next loading screen brings up. For a door there are none.</summary>
public static class LoadingScreenInfo
{
    private static readonly PerRun<List<string>> Priority = new(() => []);
    private static readonly PerRun<List<string>> Normal = new(() => []);

    public static List<string> whatToLoadPriority => Priority.Value;

    /// <summary>Loaded once every priority scene has finished.</summary>
    public static List<string> whatToLoad => Normal.Value;

    public static void Clear()
    {
        whatToLoad.Clear();
        whatToLoadPriority.Clear();
    }
}
