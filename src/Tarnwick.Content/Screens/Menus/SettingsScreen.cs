/*
 * Builds the settings page and wires its controls to a SettingsMenuManager placed on the holder.
 * Build adds the page to the menu's list of pages, makes a display tab and a game tab, and fills
 * the manager's fields with the controls it creates in them. AddTab ties a tab button to the
 * column it shows, and AddSpeed pairs a slider with a label for its value. The tabs have to exist
 * before the manager, whose controls are placed inside them, and the manager before the buttons,
 * which call its methods.
 */
namespace Tarnwick.Content.Screens.Menus;

/// <summary>The settings page of a menu.</summary>
public static class SettingsScreen
{
    private const float ControlWidth = 270;
    private const float TabHeight = 230;

    public static SettingsMenuManager Build(SceneObject holder, MenuPages pages)
    {
        var ui = pages.Object.MenuPage("Settings", "settings.title", 660, out var window);
        pages.Pages.Add(ui);
        var tabs = window.Tabs().With(new UICategorySelection());
        var (display, game) = (AddTab(tabs, window, "settings.display"), AddTab(tabs, window, "settings.game"));

        var settings = holder.Add(new SettingsMenuManager
        {
            applyOnStart = true,
            ui = ui,
            resDropdown = display.Field("settings.resolution").Dropdown("Resolution").Wide(ControlWidth),
            qualityDropdown = display.Field("settings.quality")
                .Dropdown("Quality", null, Quality.Levels.Select(level => level.Name)).Wide(ControlWidth),
            fullScreenToggle = display.Toggle("settings.fullscreen"),
            vsyncToggle = display.Toggle("settings.vsync"),
            horizontalSpeedSlider = AddSpeed(game, "settings.horizontal", "HorizontalSpeed"),
            verticalSpeedSlider = AddSpeed(game, "settings.vertical", "VerticalSpeed"),
            autosaveToggle = game.Toggle("settings.autosave"),
            firstElementInList = tabs.Object.Children[0],
        });

        var answers = window.Row();
        answers.Button("menu.back", settings.CloseSettings).Doing(pages.ShowFirst).Grow().AlsoOnBack().SelectedFirst();
        // Applying is followed by the same two steps as going back, closing the settings and
        // showing the first page, so the buttons differ in whether ApplySettings is called.
        answers.MainButton("settings.apply", settings.ApplySettings).Doing(settings.CloseSettings).Doing(pages.ShowFirst).Grow();
        return settings;
    }

    private static SceneObject AddTab(ToggleGroup tabs, SceneObject window, string title)
    {
        var page = window.Column().High(TabHeight);
        var tab = tabs.Tab(title).With(new UITab { targetUI = page });
        // The new state is ignored, so the selection is told of the tab whichever way it turned.
        // Require relies on the UICategorySelection that Build put on the tab row.
        tab.Changed.Bind(_ => tabs.Object.Require<UICategorySelection>().TriggeredToggle(tab));
        // Matches the column to its tab from the start, so that the column of a tab that is off
        // does not show beside the other.
        page.SetActive(tab.IsOn);
        return page;
    }

    private static Slider AddSpeed(SceneObject page, string caption, string name)
    {
        var row = page.Field(caption);
        // Narrower than the other controls to leave room for the number: 270 - 70 gives 200, and
        // the 60 of the label makes 260.
        var slider = row.Slider(name, 1, 10, 5).Wide(ControlWidth - 70);
        row.Add(new UISliderValueDisplayer { slider = slider, _text = row.Label().Aligned(Anchor.Right).Wide(60) });
        return slider;
    }
}
