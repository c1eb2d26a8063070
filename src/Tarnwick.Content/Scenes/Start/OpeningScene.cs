using Tarnwick.Content.Films;

namespace Tarnwick.Content.Scenes.Start;

/// <summary>Where New Game leads: the film of the arrest.</summary>
public sealed class OpeningScene() : SceneRecipe("_Opening_", scene => Cinema.AddOpening(scene.Add("Cutscene 1")))
{
    public override Task Prepare() => Task.Run(() => Screenplays.Arrest.Prepare());
}
