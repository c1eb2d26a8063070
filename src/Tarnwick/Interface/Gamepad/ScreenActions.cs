namespace Tarnwick.Interface.Gamepad;

/// <summary>
/// The maps of the player's input besides free play: one for each screen that the gamepad components listen to, each
/// with the gamepad's buttons for going round its tabs and pages. The way back out is the same on every screen, and the
/// device adapter gives it.
/// </summary>
public static class ScreenActions
{
    public const string FreePlay = "Player";
    public const string Inventory = "InventoryUI";
    public const string Journal = "QuestJournalUI";
    public const string Looting = "LootingUI";
    public const string Trade = "TradeUI";
    public const string Dialogue = "DialogueUI";

    public const Key RightTabButton = Key.PadRightBumper;
    public const Key LeftTabButton = Key.PadLeftBumper;
    public const Key RightPageButton = Key.PadRightTrigger;
    public const Key LeftPageButton = Key.PadLeftTrigger;
    public const Key DropButton = Key.PadWest;

    public static ActionMap[] NewMaps() =>
    [
        new(Inventory, [.. Tabs("RightInventoryTab", "LeftInventoryTab"), .. Pages(), new InputAction("DropItem", DropButton)]),
        new(Journal, Pages()),
        new(Looting, [.. Tabs("RightTab", "LeftTab"), .. Pages()]),
        new(Trade, [.. Tabs("RightTab", "LeftTab"), .. Pages()]),
        new(Dialogue, [.. Tabs("RightTab", "LeftTab"), .. Pages()]),
    ];

    private static InputAction[] Tabs(string right, string left) =>
        [new(right, RightTabButton), new(left, LeftTabButton)];

    private static InputAction[] Pages() => [new("RightPage", RightPageButton), new("LeftPage", LeftPageButton)];
}
