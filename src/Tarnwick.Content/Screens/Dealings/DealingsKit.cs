using Tarnwick.Content.Art.Sounds;

namespace Tarnwick.Content.Screens.Dealings;

/// <summary>What the looting and trade screens are made of alike.</summary>
internal static class DealingsKit
{
    public const float WindowWidth = 1060;
    public const float WindowHeight = 660;

    /// <summary>The window, which scales in and out, with its title over a row of page tabs.</summary>
    public static (SceneObject Window, Label Title) Window(SceneObject ui, string title)
    {
        var window = ui.Window(title, WindowWidth, WindowHeight);
        return (window, window.Caption);
    }

    public static AudioSource Sound(SceneObject holder, string clip) => holder.Add(new AudioSource { Clip = SoundBank.Named(clip) });

    /// <summary>The Grid and List pages, which a row of tabs switches. The List tab fills the list as it comes on.</summary>
    public static DealingsPages Pages(SceneObject window, Action showGrid, Action showList)
    {
        var tabs = window.Tabs("Pages").High(Theme.Target).Wide(260);
        var pages = window.Area("Pages").Grow();
        var grid = pages.Area("Grid").Inset();
        var list = pages.Row(14).Named("List").Inset();
        var gridTab = tabs.Tab("dealings.grid", grid, on => When(on, showGrid), Glyphs.Cells).Named("GridPage");
        var listTab = tabs.Tab("dealings.list", list, on => When(on, showList), Glyphs.List).Named("ListPage");
        return new DealingsPages(tabs, gridTab, listTab, grid, list);
    }

    /// <summary>Keeps the pointer from what lies under it while shown.</summary>
    public static SceneObject Cover(SceneObject over) =>
        over.Blocker("Cover").Inset(-2).Tinted(Theme.Shade with { A = 0.5f }).Hidden();

    /// <summary>Binds the rows to the entries of the inventory that the pools show, and shows those of the tab.</summary>
    public static void Fill(ItemsInListPoolManager pools, Action showTab)
    {
        pools.ResetPools();
        pools.PopulateAll(hideEquipped: false);
        showTab();
    }

    /// <summary>Lists are filled once the frame's changes are done, never inside the opening of a screen.</summary>
    public static IEnumerator<Wait> AtFrameEnd(Action act)
    {
        yield return Wait.FrameEnd;
        act();
    }

    private static void When(bool on, Action act)
    {
        if (on)
            act();
    }
}

/// <summary>The two pages of a screen of dealings, and their tabs.</summary>
internal sealed record DealingsPages(ToggleGroup Tabs, Toggle GridTab, Toggle ListTab, SceneObject Grid, SceneObject List);
