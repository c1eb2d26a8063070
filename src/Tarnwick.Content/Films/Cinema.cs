/*
 * Builds the screens for two films: one as a template whose player starts by itself, the other
 * added to a given root with a player that waits to be started. AddScreen lays out the black
 * backdrop, the picture, the player and the subtitle label, and its callers hand the label, the
 * curtains and the lines of text to the cutscene component.
 */
using Tarnwick.Content.Screens.Menus;

namespace Tarnwick.Content.Films;

/// <summary>The screens on which the films are shown: a wide picture on black, with subtitles in the bar below it.</summary>
internal static class Cinema
{
    // Over the HUD and every screen of the game.
    private const int Order = 80;

    public static Template EscapeCutscene { get; } = new("Cutscene 2", root =>
    {
        var (ui, subtitles) = AddScreen(root, Screenplays.Escape, playsOnStart: true);
        root.Add(new Cutscene_2_EscapeFromPrison
        {
            _subtitlesLabel = subtitles,
            _darkScreen = Curtain(ui, "DarkScreen").Hidden(),
            _subtitles = Lines("film.escape", 2),
        });
    });

    public static void AddOpening(SceneObject root)
    {
        var (ui, subtitles) = AddScreen(root, Screenplays.Arrest, playsOnStart: false);
        var afterwards = Curtain(ui, "ContinueScreen").Hidden();
        var window = afterwards.Window("film.heading", width: 820);
        var cutscene = root.Add(new Cutscene_1_Start
        {
            _subtitlesLabel = subtitles,
            _continueScreen = afterwards,
            _dialoguesLabel = window.Page().Paragraph(size: 19).Inked(),
            _darkScreen = Curtain(ui, "DarkScreen").Hidden(),
            _subtitles = Lines("film.arrest", 6),
        });
        // The button comes last because it needs the cutscene's OnContinue, while the cutscene
        // needs the label in the same window.
        window.MainButton("film.continue", cutscene.OnContinue).SelectedFirst();
    }

    private static (SceneObject Screen, Label Subtitles) AddScreen(SceneObject root, Film film, bool playsOnStart)
    {
        var ui = Curtain(root.Screen("Cinema", Order), "Black").Object;
        var picture = ui.Picture().Inset();
        picture.KeepsAspect = true;
        root.Add(new VideoPlayer { Film = film, Screen = picture, PlaysOnStart = playsOnStart });
        return (ui, ui.Label(size: 24).Named("Subtitles").Centered().Along(Anchor.Bottom, 84, (60, 4)));
    }

    private static Image Curtain(SceneObject parent, string name) => parent.Shade(name).Tinted(Color.Black).Require<Image>();

    /// <summary>
    /// Numbers start at 1: for "film.escape" and 2 the keys are film.escape.1 and film.escape.2, so
    /// the count has to match the written texts.
    /// </summary>
    private static LocalizedText[] Lines(string film, int count) => [.. Enumerable.Range(1, count).Select(line => new LocalizedText($"{film}.{line}"))];
}
