using Tarnwick.Content.Scenes.Backdrop;

namespace Tarnwick.Content;

/// <summary>The game's scenes in build order. A run begins by loading the first.</summary>
public static class GameScenes
{
    public static SceneCatalog Catalog => Recipe.Once(ref field, () => new SceneCatalog(new BackdropScene("Backdrop")));
}
