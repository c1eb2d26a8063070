/*
 * Drives the gamepad components of the menus with simulated key presses and checks which tab,
 * page, hint or button answers. A test builds its toggles under the shared screen object, adds the
 * component to be tried, sets TarnInput.isUsingGamepad and the player's action map, then presses a
 * key and reads the result. The constructor gives the player one InventoryUI map, and a test that
 * needs other maps or actions puts a new ActionInput in Hero.input before it presses anything.
 * Tests that compare both states of the flag count on it being off when they start.
 */
using Tarnwick.Content.Screens.Kit;
using Tarnwick.Tests.Player;

namespace Tarnwick.Tests.Interface;

public sealed class GamepadTests : PlayerTest
{
    private readonly SceneObject screen;

    public GamepadTests()
    {
        Begin();
        screen = SceneObject.Create("Test").Screen("Screen", order: 99);
        // X and Z step through tabs, V and C turn pages. A test that keeps this input relies on
        // InventoryUI being the map in force, since it is the only one here.
        Hero.input = Hero.Object.Add(new ActionInput(new ActionMap(
            "InventoryUI",
            new InputAction("RightInventoryTab", Key.X),
            new InputAction("LeftInventoryTab", Key.Z),
            new InputAction("RightPage", Key.V),
            new InputAction("LeftPage", Key.C))));
    }

    [Fact]
    public void TabsGoRoundOnlyUnderTheGamepadFlag()
    {
        var inventory = InventoryUI.instance ?? screen.Add<InventoryUI>();
        var tabs = Tabs(5);
        // Only the toggle that goes on writes its index. One that goes off writes back the value
        // already there, so it does not matter which of the two changes is raised first.
        foreach (var (index, tab) in tabs.Index())
            tab.Changed.Bind(on => inventory.selectedTab = on ? (InventoryTabs)index : inventory.selectedTab);
        var hint = screen.Area();
        screen.Add(new Gamepad_InventoryTabs { tabs = tabs, goLeftImage = hint });

        // The flag is still off here, so the same key that works below must leave both the tab and
        // the hint as they were.
        Press(Key.Z);
        Assert.Equal((InventoryTabs.All, false), (inventory.selectedTab, hint.IsActive));
        TarnInput.isUsingGamepad = true;
        // One step left from index 0 wraps to index 4, the last of the five toggles, and the X
        // press further down steps from there round to index 0 again.
        Press(Key.Z);
        Assert.Equal((InventoryTabs.Keys, true), (inventory.selectedTab, hint.IsActive));
        Press(Key.X);
        Assert.Equal(InventoryTabs.All, inventory.selectedTab);
    }

    [Fact]
    public void PagesStopAtTheirEndsAndHeedTheActionMap()
    {
        TarnInput.isUsingGamepad = true;
        // Both switchers hear the same keys, but the map in force is the inventory's, so the
        // looting pair has to stay on its first toggle throughout.
        var (pages, others) = (Tabs(3), Tabs(2));
        screen.Add(new Gamepad_InventoryMainTabs { L2Tab = pages[0], R2Tab = pages[1], DOUBLER2Tab = pages[2] });
        screen.Add(new Gamepad_LootingUIMainTabs { L2Tab = others[0], R2Tab = others[1] });

        // Two V presses go from page 0 to 1 and 2, and two C presses come back to 1 and 0. The
        // last C finds page 0 already on and must stay there, where a switcher that goes round
        // would jump to page 2.
        foreach (var (key, page) in ((Key, int)[])[(Key.V, 1), (Key.V, 2), (Key.C, 1), (Key.C, 0), (Key.C, 0)])
        {
            Press(key);
            Assert.True(pages[page].IsOn && others[0].IsOn);
        }
    }

    [Fact]
    public void ALostSelectionComesBack()
    {
        TarnInput.isUsingGamepad = true;
        var button = screen.With(new Gamepad_PreventDeselection()).Button("Kept");
        button.Select();
        // The component gets a frame in which to see the button selected before the selection is
        // cleared, and the later call gives it time to put the selection back.
        Frames();
        Selection.Select(null);
        Frames();
        Assert.True(button.IsSelected);
    }

    [Fact]
    public void AButtonFallsBackOnThePlayersActionsOnceTheMenusAreGone()
    {
        var clicks = 0;
        // The menus' input has no maps at all, so a click can come only through RightPage in the
        // player's own map, on V.
        TarnInput.SetPlayerInputInstance(SceneObject.Create("Menu").Add(new ActionInput()));
        screen.Add(new Gamepad_UIButton { _button = screen.Button("Next", () => clicks++), InputActionName = "RightPage" });
        // The whole object that holds the menus' input goes, and a frame passes before the key is
        // pressed so that the component meets the state without it.
        TarnInput.input!.Object.Destroy();
        Frames();
        Press(Key.V);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AButtonClicksByTheMenusActionsAndWithoutAnyInputDoesNothing()
    {
        var clicks = 0;
        // Back exists in this map and not in the player's, so a click on B proves that the menus'
        // actions were used.
        TarnInput.SetPlayerInputInstance(SceneObject.Create("Menu").Add(new ActionInput(
            new ActionMap("Menu", new InputAction("Back", Key.B)))));
        screen.Add(new Gamepad_UIButton { _button = screen.Button("Back", () => clicks++), InputActionName = "Back" });
        Press(Key.B);
        Assert.Equal(1, clicks);

        // With the menus' input and the player's both destroyed the action can be found nowhere,
        // and the count has to stay at the 1 reached above.
        TarnInput.input!.Object.Destroy();
        Hero.input.Destroy();
        Frames();
        Press(Key.B);
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// Pairs a tab switcher with the maps in which it must answer. The trade switcher has two,
    /// because it must work under the dialogue map as well.
    /// </summary>
    public static TheoryData<string, string[]> TabSwitchers => new()
    {
        { nameof(Gamepad_LootingUITabs), ["LootingUI"] },
        { nameof(Gamepad_TradeUITabs), ["TradeUI", "DialogueUI"] },
    };

    [Theory]
    [MemberData(nameof(TabSwitchers))]
    public void LootingAndTradeTabsGoRoundOnlyInTheirOwnScreensMaps(string switcher, string[] maps)
    {
        TarnInput.isUsingGamepad = true;
        // HUD is added as the map that must not work. LeftTab sits on Z in each map, so nothing
        // but the map's name can decide whether the switcher moves.
        Hero.input = Hero.Object.Add(new ActionInput(
            [.. maps.Append("HUD").Select(map => new ActionMap(map, new InputAction("LeftTab", Key.Z)))]));
        var tabs = Tabs(5);
        var looting = LootingInventoryUI.Required;
        var trade = TradeSystemUI.Required;
        foreach (var (index, tab) in tabs.Index())
        {
            tab.Changed.Bind(on =>
            {
                // Both screens take the index, so whichever switcher is under test finds its own
                // screen in step with the toggles.
                if (on)
                    (looting.selectedTab, trade.selectedTab) = ((InventoryTabs)index, (InventoryTabs)index);
            });
        }

        // The explicit type argument gives the two branches, which build different classes, one
        // common type.
        screen.Add<Component>(switcher == nameof(Gamepad_LootingUITabs)
            ? new Gamepad_LootingUITabs { tabs = tabs }
            : new Gamepad_TradeUITabs { tabs = tabs });

        foreach (var map in maps.Append("HUD"))
        {
            Hero.input.SwitchMap(map);
            // Each round starts again from the first toggle. In a map of its own the switcher then
            // wraps from 0 to 4, and under HUD toggle 0 stays on, so the last one is off.
            tabs[0].IsOn = true;
            Press(Key.Z);
            Assert.Equal(map != "HUD", tabs[^1].IsOn);
        }
    }

    /// <summary>
    /// Pairs a page switcher with its maps. The names are matched in the test's switch, whose
    /// default branch builds the quest manager's switcher, so a new row here needs a branch there
    /// too.
    /// </summary>
    public static TheoryData<string, string[]> PageSwitchers => new()
    {
        { nameof(Gamepad_InventoryMainTabs), ["InventoryUI"] },
        { nameof(Gamepad_LootingUIMainTabs), ["LootingUI"] },
        { nameof(Gamepad_TradeUIMainTabs), ["TradeUI", "DialogueUI"] },
        { nameof(Gamepad_QuestManagerUIMainTabs), ["QuestJournalUI"] },
    };

    [Theory]
    [MemberData(nameof(PageSwitchers))]
    public void EachPageSwitcherTurnsPagesOnlyInItsOwnScreensMaps(string switcher, string[] maps)
    {
        TarnInput.isUsingGamepad = true;
        Hero.input = Hero.Object.Add(new ActionInput(
            [.. maps.Append("HUD").Select(map => new ActionMap(map, new InputAction("RightPage", Key.V)))]));
        // Three toggles serve all the switchers, though only the inventory's takes the third.
        var (pages, hint) = (Tabs(3), screen.Area());
        screen.Add<Component>(switcher switch
        {
            nameof(Gamepad_InventoryMainTabs) =>
                new Gamepad_InventoryMainTabs { L2Tab = pages[0], R2Tab = pages[1], DOUBLER2Tab = pages[2], R2Go = hint },
            nameof(Gamepad_LootingUIMainTabs) => new Gamepad_LootingUIMainTabs { L2Tab = pages[0], R2Tab = pages[1], R2Go = hint },
            nameof(Gamepad_TradeUIMainTabs) => new Gamepad_TradeUIMainTabs { L2Tab = pages[0], R2Tab = pages[1], R2Go = hint },
            _ => new Gamepad_QuestManagerUIMainTabs { L2Tab = pages[0], R2Tab = pages[1], R2Go = hint },
        });

        foreach (var map in maps.Append("HUD"))
        {
            Hero.input.SwitchMap(map);
            pages[0].IsOn = true;
            Press(Key.V);
            // HUD comes last, after the hint has been shown in the switcher's own maps, so this
            // also checks that the hint goes away again when the map changes.
            Assert.Equal((map != "HUD", map != "HUD"), (pages[1].IsOn, hint.IsActive));
        }
    }

    [Fact]
    public void TheCharacterTabsGoRoundInAnyMap()
    {
        TarnInput.isUsingGamepad = true;
        // HUD is the map under which the looting, trade and page switchers must keep still, so
        // movement here shows that this switcher does not look at the map's name.
        Hero.input = Hero.Object.Add(new ActionInput(new ActionMap("HUD", new InputAction("LeftInventoryTab", Key.Z))));
        var inventory = InventoryUI.instance ?? screen.Add<InventoryUI>();
        var tabs = Tabs(5);
        foreach (var (index, tab) in tabs.Index())
            tab.Changed.Bind(on => inventory.selectedCharacterTab = on ? (CharacterTabs)index : inventory.selectedCharacterTab);
        screen.Add(new Gamepad_InventoryTypeTabs { tabs = tabs });

        // One step left from the first toggle wraps to the last of the five, index 4, which the
        // handler above turns into the CharacterTabs value.
        Press(Key.Z);
        Assert.Equal(CharacterTabs.Stats, inventory.selectedCharacterTab);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ButtonHintsShowOnlyWhileAGamepadIsInUse(bool gamepad)
    {
        TarnInput.isUsingGamepad = gamepad;
        // The holder stays hidden until the component has its hints, so that showing it is the
        // step under test, as when a screen opens.
        var holder = screen.Area().Hidden();
        // One hint starts shown and the other hidden. Without a gamepad the first must be switched
        // off, and with one the second must be switched on, so doing nothing fails in both cases.
        var hints = new[] { screen.Area(), screen.Area().Hidden() };
        holder.Add(new Gamepad_OnScreenCommands { commands = hints });
        holder.SetActive(true);
        Assert.All(hints, hint => Assert.Equal(gamepad, hint.IsActive));
    }

    [Fact]
    public void APageShowsExactlyWhileItsToggleIsOn()
    {
        var menu = screen.Add<NavigationMenu>();
        var tabs = Tabs(2);
        var pages = tabs.Select(tab =>
        {
            var page = screen.Area();
            tab.Object.Add(new NavigationElement { Target = page });
            // The menu is told of changes to off as well as to on, because the handler passes the
            // toggle along without looking at the value.
            tab.Changed.Bind(_ => menu.TriggeredToggle(tab));
            return page;
        }).ToArray();

        // Going to the second toggle and then back checks that a page is hidden when its toggle is
        // left and shown again on return.
        tabs[1].IsOn = true;
        Assert.Equal((false, true), (pages[0].IsActive, pages[1].IsActive));
        tabs[0].IsOn = true;
        Assert.Equal((true, false), (pages[0].IsActive, pages[1].IsActive));
    }

    [Fact]
    public void OnlyTheSelectedRowIsDroppedAndOnlyUnderTheGamepadFlag()
    {
        Hero.input = Hero.Object.Add(new ActionInput(new ActionMap("InventoryUI", new InputAction("DropItem", Key.X))));
        var rows = Enumerable.Range(0, 2).Select(index =>
        {
            var button = screen.Button($"Row {index}");
            button.Object.Add<Gamepad_InventoryDrop>();
            return button.Object.Add<CountedRow>();
        }).ToArray();
        rows[1].Button.Select();

        // This press comes before the flag is set and must drop nothing. Had it counted, the
        // selected row would end at 2 instead of 1.
        Press(Key.X);
        TarnInput.isUsingGamepad = true;
        Press(Key.X);
        Assert.Equal([0, 1], rows.Select(row => row.drops));
    }

    [Fact]
    public void ThePlayersInputTakesTheMapOfTheLastScreenStillShown()
    {
        UsePlayersMaps();
        // Both screens start hidden, so neither claims a map until the loop shows it.
        var talk = screen.Area().Hidden().With(new ScreenActionMap { mapName = ScreenActions.Dialogue });
        var trade = screen.Area().Hidden().With(new ScreenActionMap { mapName = ScreenActions.Trade });

        // The steps cover closing in either order. Closing trade over an open talk returns to
        // Dialogue, closing talk beneath an open trade changes nothing, and closing the last one
        // gives FreePlay.
        foreach (var (shows, on, expected) in ((SceneObject, bool, string)[])
            [
                (talk, true, ScreenActions.Dialogue), (trade, true, ScreenActions.Trade), (trade, false, ScreenActions.Dialogue),
                (trade, true, ScreenActions.Trade), (talk, false, ScreenActions.Trade), (trade, false, ScreenActions.FreePlay),
            ])
        {
            shows.SetActive(on);
            Assert.Equal(expected, Hero.input!.CurrentMap?.Name);
        }
    }

    /// <summary>
    /// Works like the tables above, but with the maps that ScreenActions makes, so a switcher whose
    /// action names differ from those maps fails here.
    /// </summary>
    public static TheoryData<string, string> SwitchersOnThePlayersMaps => new()
    {
        { nameof(Gamepad_InventoryTabs), ScreenActions.Inventory },
        { nameof(Gamepad_LootingUITabs), ScreenActions.Looting },
        { nameof(Gamepad_TradeUITabs), ScreenActions.Trade },
        { nameof(Gamepad_TradeUITabs), ScreenActions.Dialogue },
        { nameof(Gamepad_InventoryMainTabs), ScreenActions.Inventory },
        { nameof(Gamepad_LootingUIMainTabs), ScreenActions.Looting },
        { nameof(Gamepad_TradeUIMainTabs), ScreenActions.Trade },
        { nameof(Gamepad_QuestManagerUIMainTabs), ScreenActions.Journal },
    };

    [Theory]
    [MemberData(nameof(SwitchersOnThePlayersMaps))]
    public void ThePlayersScreenMapsWorkTheSwitchersByThePadsShoulders(string switcher, string map)
    {
        TarnInput.isUsingGamepad = true;
        UsePlayersMaps();
        Hero.input!.SwitchMap(map);
        var tabs = Tabs(5);
        // The three screens are set to All before the press, in step with the first toggle, so one
        // step right leads to the second whichever switcher was added.
        var (inventory, looting, trade) = (
            InventoryUI.instance ?? screen.Add<InventoryUI>(),
            LootingInventoryUI.Required,
            TradeSystemUI.Required);
        screen.Add<Component>(switcher switch
        {
            nameof(Gamepad_InventoryTabs) => new Gamepad_InventoryTabs { tabs = tabs },
            nameof(Gamepad_LootingUITabs) => new Gamepad_LootingUITabs { tabs = tabs },
            nameof(Gamepad_TradeUITabs) => new Gamepad_TradeUITabs { tabs = tabs },
            nameof(Gamepad_InventoryMainTabs) => new Gamepad_InventoryMainTabs { L2Tab = tabs[0], R2Tab = tabs[1], DOUBLER2Tab = tabs[2] },
            nameof(Gamepad_LootingUIMainTabs) => new Gamepad_LootingUIMainTabs { L2Tab = tabs[0], R2Tab = tabs[1] },
            nameof(Gamepad_TradeUIMainTabs) => new Gamepad_TradeUIMainTabs { L2Tab = tabs[0], R2Tab = tabs[1] },
            _ => new Gamepad_QuestManagerUIMainTabs { L2Tab = tabs[0], R2Tab = tabs[1] },
        });
        (inventory.selectedTab, looting.selectedTab, trade.selectedTab) = (InventoryTabs.All, InventoryTabs.All, InventoryTabs.All);

        // The class name's ending tells page switchers from tab switchers, and the two kinds
        // listen to different buttons.
        Press(switcher.EndsWith("MainTabs") ? ScreenActions.RightPageButton : ScreenActions.RightTabButton);
        Assert.True(tabs[1].IsOn);
    }

    /// <summary>
    /// FreePlay is added here without actions, because it is the map expected once no screen is
    /// shown, and the screens' maps follow it.
    /// </summary>
    private static void UsePlayersMaps() =>
        Hero.input = Hero.Object.Add(new ActionInput([new ActionMap(ScreenActions.FreePlay), .. ScreenActions.NewMaps()]));

    /// <summary>
    /// The toggles of one call share a group, while a second call in the same test gives an
    /// independent set. Callers count on the first toggle being on from the start.
    /// </summary>
    private Toggle[] Tabs(int count)
    {
        var group = screen.Tabs();
        return [.. Enumerable.Range(0, count).Select(index => group.Tab($"{index}"))];
    }

    /// <summary>
    /// Takes the place of a real row, so that a drop is only counted and needs no bag or world
    /// behind it.
    /// </summary>
    private sealed class CountedRow : MiscItemInInventoryUI
    {
        public int drops;

        public override void OnClickForDrop() => drops++;
    }
}
