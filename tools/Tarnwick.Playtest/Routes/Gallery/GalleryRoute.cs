/*
 * Tours the exhibits one by one, loading the first scene of each and waiting for it before the
 * exhibit plays. The catalogue is built from the same filtered list, so it holds a "Foyer" and the
 * scenes of the chosen exhibits only.
 */
namespace Tarnwick.Playtest.Routes.Gallery;

public sealed class GalleryRoute() : Route("gallery", "Physics, animation, navigation and the art kit, each in a scene of its own.")
{
    /// <summary>An environment variable that narrows the tour to the exhibits whose class name contains its value.</summary>
    private const string Only = "TARNWICK_EXHIBIT";

    private readonly List<Exhibit> exhibits = [.. Subclasses.Of<Exhibit>().Where(IsWanted).OrderBy(NameOf, StringComparer.Ordinal)];

    protected override SceneCatalog Scenes => new([new SceneRecipe("Foyer"), .. exhibits.SelectMany(exhibit => exhibit.Scenes)]);

    protected override void Play(Pilot pilot)
    {
        foreach (var exhibit in exhibits)
        {
            // Further scenes are left to the exhibit, as WayfarerExhibit loads its second while
            // playing.
            var load = Stage.Load(exhibit.Scenes[0].Name);
            pilot.WaitUntil($"{NameOf(exhibit)} is loaded", () => load.IsDone);
            exhibit.Play(pilot);
        }
    }

    private static string NameOf(Exhibit exhibit) => exhibit.GetType().Name;

    /// <summary>
    /// Case is ignored: "horse" picks HorseExhibit.
    /// </summary>
    private static bool IsWanted(Exhibit exhibit) =>
        NameOf(exhibit).Contains(Environment.GetEnvironmentVariable(Only) ?? "", StringComparison.OrdinalIgnoreCase);
}
