using Tarnwick.Content.Screens.Menus;

namespace Tarnwick.Content.Screens.Notices;

/// <summary>The small print over the game: alert line, tutorial box, effect icons, saving label and frame rate.</summary>
public static class NoticeScreens
{
    private const int TutorialOrder = 45;

    /// <summary>In front of every screen, since screens refuse things through the alert line.</summary>
    private const int AlertOrder = 70;

    private const int PooledEffectIcons = 6;

    private static readonly Template EffectIcon = new("Effect", root =>
    {
        root.Sized(44, 56);
        root.Add(new EffectOnEntityUI
        {
            image = root.Well().Along(Anchor.Top, 44).Icon().Inset(5),
            slider = root.Meter("Remaining", Theme.Gold).Along(Anchor.Bottom, 10),
        });
    });

    public static void AddAlertLine(SceneObject holder, Anchor edge, float distance)
    {
        var line = holder.Screen("Alerts", AlertOrder).Smoke("AlertLine").At(edge, 0, distance).Hidden();
        var element = line.Add(new AlertMessageUIElement { AlertText = line.Label(size: 22).Centered() });
        holder.Add(new AlertMessage { uiElement = element });
    }

    public static void AddTutorialBox(SceneObject holder)
    {
        var screen = holder.Screen("Tutorial", TutorialOrder);
        var ui = screen.Shade("TutorialBox").Hidden();
        var panel = ui.Panel().Wide(620).At(Anchor.Center).Spaced(gap: 16);
        var box = screen.Add(new TutorialAlertMessage { UI = ui, message = panel.Page().Label(size: 22).Centered() });
        panel.MainButton("tutorial.close", box.CloseButton).Wide(240).SelectedFirst().AlsoOnBack();
    }

    public static void AddFrameRate(SceneObject holder) => holder.Add(new FPSCounter
    {
        _label = holder.Screen("FrameRate", AlertOrder).Note().Tinted(Theme.Cream).At(Anchor.BottomRight, 8, 2).Hidden(),
    });

    public static void AddEffectIcons(SceneObject column) => column.Row(6, (0, 6)).Named("Effects")
        .With(new EffectsOnPlayerUIPoolManager { pooledObject = EffectIcon, pooledAmount = PooledEffectIcons });

    /// <returns>The hidden label, which the save manager shows.</returns>
    /// <remarks>It stands left of the screen buttons, for the current quest is written under them.</remarks>
    public static Label AddSavingLabel(SceneObject holder) => holder.Screen("Saving", AlertOrder)
        .Label("save.label").Tinted(Theme.Gold).At(Anchor.TopRight, 210, 34).With(new SaveLabel()).Hidden();
}
