/*
 * Sets up the banners that announce quests and the alerts that report objectives, on a screen of
 * their own that takes no touches. Add gives a QuestAlertManager the templates for both, the
 * container for the objectives and the texts for a quest started or completed. Banners are
 * anchored at the top of the view, while the objectives line up in a column on the left.
 */
using Tarnwick.Content.Scenes.World;

namespace Tarnwick.Content.Screens.Story;

/// <summary>The banners of quests and objectives. They stay outside the HUD, which is switched off for screens and doors.</summary>
internal static class QuestBanners
{
    private const int Order = 3;

    /// <summary>Below the band of the alert line, which can show at the same time.</summary>
    private const float BannerTop = 166;

    private static readonly Template Banner = new("QuestBanner", root =>
    {
        root.With(new Image { Sprite = Plates.Smoke }).AsColumn(0, (36, 14)).Wide(580).At(Anchor.Top, 0, BannerTop);
        // Starts fully transparent, so a new banner stays unseen until the alpha of its group is
        // raised.
        root.Add(new QuestBanner { text = root.Title("", 26), group = root.Add(new CanvasGroup { Alpha = 0 }) });
        root.Rule();
    });

    public static void Add(WorldLoader loader)
    {
        // Untouchable, since it lies over the running game and must not catch taps meant for what
        // is beneath.
        var screen = loader.Scene.Add("Banners").Screen("QuestBanners", Order).Untouchable();
        screen.Area("Quests").Inset().Add(new QuestAlertManager
        {
            QuestAlertTemplate = Banner,
            QuestObjectivesContainer = screen.Column(0).Named("Objectives").Wide(340).At(Anchor.TopLeft, 6, 204),
            CurrentQuestObjectiveAlertTemplate = Objective("Current", Glyphs.Marker, Theme.Gold, Theme.Cream),
            QuestObjectiveAlertCompletedTemplate = Objective("Completed", Glyphs.Check, Theme.Good, Theme.Good),
            FailedQuestObjectiveAlertCompletedTemplate = Objective("Failed", Glyphs.Close, Theme.Bad, Theme.Bad),
            _startedLocalized = new("quest.started"),
            _completedLocalized = new("quest.completed"),
        });
    }

    /// <summary>
    /// The alerts for current, completed and failed objectives share this layout and differ in
    /// glyph and colours.
    /// </summary>
    private static Template Objective(string name, Sprite glyph, Color glyphColor, Color textColor) => new(name, root =>
    {
        var ground = root.Add(new Image { Sprite = Plates.Smoke }).AsRow(8, (20, 12));
        var icon = root.Icon(glyph, 24).Tinted(glyphColor);
        // The ground and the icon go into the list of images to fade, while the text is handed
        // over by itself; another image added to the row would have to join the list to fade with
        // them.
        root.Add(new InGameQuestObjectiveAlert { text = root.Label("", 18).Tinted(textColor).Grow(), imagedToFadeInOut = [ground, icon] });
    });
}
