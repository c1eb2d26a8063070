using Tarnwick.Content.Scenes.Backdrop;
using Tarnwick.Content.Scenes.World;
using Tarnwick.Content.Screens.Kit;
using Tarnwick.Content.Screens.Menus;
using Tarnwick.Content.Screens.Notices;

namespace Tarnwick.Content.Scenes.Start;

public sealed class MainMenuScene(GameContent content) : BackdropScene(SceneNames.MainMenu)
{
    /// <summary>
    /// Begins, on worker threads, the art that the menu shows first: its scenery and its panels take longer to make than
    /// the content takes to load, so the program starts them before anything else.
    /// </summary>
    public static Task PrepareFirstSight() =>
        Task.WhenAll(PrepareScenery(), Task.Run(() => Plates.Panel), Task.Run(() => Plates.Parchment));

    public override Task Prepare()
    {
        var scenery = base.Prepare();

        // A game played from the menu nearly always shows the valley, whose far view takes long to make. Nothing waits here.
        _ = scenery.ContinueWith(_ => WorldLoaderScene.PrepareDistantWorld(content), TaskScheduler.Default);
        return scenery;
    }

    public override IEnumerable<float> Build(Scene scene)
    {
        foreach (var progress in base.Build(scene))
            yield return progress;

        StartUp.AddTo(scene);
        StartUp.AddMenuMusic(scene);
        scene.Add("PlayAhead").Add(new PlayAhead { Content = content });
        var holder = scene.Add("Menus");
        MainMenuScreen.Build(holder);
        NoticeScreens.AddAlertLine(holder, Anchor.Bottom, 12);
    }
}
