using Tarnwick.Playtest.Routes;

namespace Tarnwick.Playtest.Saves;

/// <summary>Real saves from along the story: it is played through, and saved from the pause menu after every stage.</summary>
internal static class StorySaves
{
    public static IReadOnlyList<string> In(string folder) =>
        [.. Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal)];

    /// <summary>Plays the story headless, and keeps a copy of the save of each stage in the folder.</summary>
    /// <exception cref="RouteFailure">The story did not play through.</exception>
    public static IReadOnlyList<string> Make(string folder, int seed)
    {
        Directory.CreateDirectory(folder);
        using var session = new Session(Content.GameContent.Shipped.Scenes, new SessionOptions { Seed = seed });
        var pilot = new Pilot(session);
        var kept = new List<string>();
        pilot.Begin();
        StoryRoute.Tell(pilot, () =>
        {
            pilot.Save();
            var copy = Path.Combine(folder, $"{kept.Count:00}-{pilot.CellID}.json");
            File.Copy(SaveSystemManager.SavePath, copy, overwrite: true);
            kept.Add(copy);
        });
        return kept;
    }
}
