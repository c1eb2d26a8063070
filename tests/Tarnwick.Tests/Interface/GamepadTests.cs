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
        foreach (var (index, tab) in tabs.Index())
            tab.Changed.Bind(on => inventory.selectedTab = on ? (InventoryTabs)index : inventory.selectedTab);
        var hint = screen.Area();
        screen.Add(new Gamepad_InventoryTabs { tabs = tabs, goLeftImage = hint });

        Press(Key.Z);
        Assert.Equal((InventoryTabs.All, false), (inventory.selectedTab, hint.IsActive));
        TarnInput.isUsingGamepad = true;
        Press(Key.Z);
        Assert.Equal((InventoryTabs.Keys, true), (inventory.selectedTab, hint.IsActive));
        Press(Key.X);
        Assert.Equal(InventoryTabs.All, inventory.selectedTab);
    }

    [Fact]
    public void PagesStopAtTheirEndsAndHeedTheActionMap()
    {
        TarnInput.isUsingGamepad = true;
        var (pages, others) = (Tabs(3), Tabs(2));
        screen.Add(new Gamepad_InventoryMainTabs { L2Tab = pages[0], R2Tab = pages[1], DOUBLER2Tab = pages[2] });
        screen.Add(new Gamepad_LootingUIMainTabs { L2Tab = others[0], R2Tab = others[1] });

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
        Frames();
        Selection.Select(null);
        Frames();
        Assert.True(button.IsSelected);
    }

    [Fact]
    public void AButtonFallsBackOnThePlayersActionsOnceTheMenusAreGone()
    {
        var clicks = 0;
        TarnInput.SetPlayerInputInstance(SceneObject.Create("Menu").Add(new ActionInput()));
        screen.Add(new Gamepad_UIButton { _button = screen.Button("Next", () => clicks++), InputActionName = "RightPage" });
        TarnInput.input!.Object.Destroy();
        Frames();
        Press(Key.V);
        Assert.Equal(1, clicks);
    }

    private Toggle[] Tabs(int count)
    {
        var group = screen.Tabs();
        return [.. Enumerable.Range(0, count).Select(index => group.Tab($"{index}"))];
    }
}
