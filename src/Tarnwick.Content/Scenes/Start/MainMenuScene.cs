using Tarnwick.Content.Scenes.Backdrop;
using Tarnwick.Content.Screens.Menus;
using Tarnwick.Content.Screens.Notices;

namespace Tarnwick.Content.Scenes.Start;

public sealed class MainMenuScene() : BackdropScene(SceneNames.MainMenu)
{
    public override IEnumerable<float> Build(Scene scene)
    {
        foreach (var progress in base.Build(scene))
            yield return progress;

        StartUp.AddTo(scene);
        StartUp.AddMenuMusic(scene);
        var holder = scene.Add("Menus");
        MainMenuScreen.Build(holder);
        NoticeScreens.AddAlertLine(holder, Anchor.Bottom, 12);
    }
}
