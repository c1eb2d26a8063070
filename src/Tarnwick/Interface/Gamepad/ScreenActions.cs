namespace Tarnwick.Interface.Gamepad;

/// <summary>
/// The maps of the player's input besides free play: one for each screen that the gamepad components listen to, each
/// with the gamepad's buttons for going round its tabs and pages and for going back out.
/// </summary>
public static class ScreenActions
{
    public const string FreePlay = "Player";
    public const string Inventory = "InventoryUI";
    public const string Journal = "QuestJournalUI";
    public const string Looting = "LootingUI";
    public const string Trade = "TradeUI";
    public const string Dialogue = "DialogueUI";

    /// <summary>Leaves the frontmost panel or screen, as its back button would.</summary>
    public const string Cancel = "Cancel";

    public const Key RightTabButton = Key.PadRightBumper;
    public const Key LeftTabButton = Key.PadLeftBumper;
    public const Key RightPageButton = Key.PadRightTrigger;
    public const Key LeftPageButton = Key.PadLeftTrigger;
    public const Key DropButton = Key.PadWest;
    public const Key BackButton = Key.PadEast;

    public static ActionMap[] NewMaps() =>
    [
        new(Inventory, [.. Tabs("RightInventoryTab", "LeftInventoryTab"), .. Pages(), new InputAction("DropItem", DropButton), Back()]),
        new(Journal, [.. Pages(), Back()]),
        new(Looting, [.. Tabs("RightTab", "LeftTab"), .. Pages(), Back()]),
        new(Trade, [.. Tabs("RightTab", "LeftTab"), .. Pages(), Back()]),
        new(Dialogue, [.. Tabs("RightTab", "LeftTab"), .. Pages()]),
    ];

    private static InputAction[] Tabs(string right, string left) =>
        [new(right, RightTabButton), new(left, LeftTabButton)];

    private static InputAction[] Pages() => [new("RightPage", RightPageButton), new("LeftPage", LeftPageButton)];

    // The keyboard's way out is the pause key, which the device adapter already gives every screen.
    private static InputAction Back()
    {
        var back = new InputAction(Cancel, BackButton);
        back.Performed += static _ => Mobile.Controls.BackButton.PressFrontmost();
        return back;
    }
}
