using Tarnwick.Content.Scenes.Creation;
using Tarnwick.Content.Scenes.Start;
using Tarnwick.Content.Scenes.World;

namespace Tarnwick.Content;

/// <summary>The game's scenes in build order. A run begins by loading the first.</summary>
public static class GameScenes
{
    public static SceneCatalog Of(GameContent content) => new(
    [
        new FirstScene(),
        new MainMenuScene(content),
        LoadingScreen.Scene,
        new CreationScene(content),
        new OpeningScene(),
        new PersistentScene(content),
        new WorldLoaderScene(content),
        .. content.World.Cells.Select(cell => new CellScene(cell)),
    ]);
}
