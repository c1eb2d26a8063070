namespace Tarnwick.Content.Scenes.Start;

/// <summary>Starts the services, and shows the game's name until the main menu is ready.</summary>
public sealed class FirstScene() : SceneRecipe("_Start_")
{
    public override IEnumerable<float> Build(Scene scene)
    {
        StartUp.AddTo(scene);
        var splash = scene.Add("Splash");
        splash.Screen("Splash").Picture().Tinted(Color.Black).Title("Tarnwick", 64);
        splash.Add(new OnSceneStart(() => Stage.Load(SceneNames.MainMenu)));
        return [];
    }
}
