namespace Tarnwick.Content.Scenes.World;

/// <summary>What covers the world while it loads: the game's name over a bar.</summary>
public static class LoadingScreen
{
    /// <summary>In front of every other screen.</summary>
    public const int Order = 900;

    public static SceneRecipe Recipe { get; } = new(SceneNames.LoadingScreen, Build);

    private static void Build(Scene scene)
    {
        var root = scene.Add("LoadingScreen");
        var ground = root.Screen("Loading", Order).Shade().Tinted(Color.Hex(0x120b06));
        var panel = ground.Panel().At(Anchor.Center).Wide(520);
        panel.Title("Tarnwick", 44).Centered();
        panel.Rule();
        var bar = panel.Meter("Progress", Theme.Gold).High(18);
        var label = panel.Note().Centered().With(new LoadingAnimation { _localizedString = new("loading.text") });
        root.Add(new LoadingScreenManager { loadingText = label.Object, slider = bar });
    }
}
