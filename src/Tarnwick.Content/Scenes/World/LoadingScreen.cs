namespace Tarnwick.Content.Scenes.World;

/// <summary>What covers the world while it loads: the game's name over a bar.</summary>
public static class LoadingScreen
{
    /// <summary>In front of every other screen.</summary>
    public const int Order = 900;

    public static SceneRecipe Scene { get; } = new(SceneNames.LoadingScreen, Build);

    /// <summary>A pool of firelight in the dark, behind the panel.</summary>
    private static Sprite Glow => Recipe.Once(ref field, () => new Sprite(new Painter(96, 96, tiles: false)
        .Fill(point => Color.Hex(0x4a2c12)
            .LerpTo(Color.Hex(0x0a0604), Maths.SmoothStep(0, 0.62f, (point - new Vector2(0.5f)).Length())))
        .ToTexture("Glow", smooth: true)));

    /// <summary>The screen's bare ground, hidden, for the moment before its scene opens.</summary>
    public static SceneObject AddCover(SceneObject holder) => AddGround(holder.Screen("LoadingCanvas", Order - 1)).Hidden();

    private static SceneObject AddGround(SceneObject screen)
    {
        var ground = screen.Blocker("Ground").Inset();
        ground.Picture(Glow).Inset();
        return ground;
    }

    private static void Build(Scene scene)
    {
        var root = scene.Add("LoadingScreen");
        var ground = AddGround(root.Screen("Loading", Order));
        var panel = ground.Panel().At(Anchor.Center).Wide(520);
        panel.Title("Tarnwick", 44).Centered();
        panel.Rule();
        var bar = panel.Meter("Progress", Theme.Gold).High(18);
        var label = panel.Note().Centered().With(new LoadingAnimation { _localizedString = new("loading.text") });
        root.Add(new LoadingScreenManager { loadingText = label.Object, slider = bar });
    }
}
