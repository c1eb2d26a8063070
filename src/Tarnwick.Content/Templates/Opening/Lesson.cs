namespace Tarnwick.Content.Templates.Opening;

/// <summary>Opens the tutorial box when the player is in its zone and free, with the controls of the device in his hands.</summary>
internal sealed class Lesson : Component
{
    // Time to see where he is, and for a fade to clear.
    private const float Delay = 0.6f;

    private static readonly Dictionary<string, Shortcut?> Controls = new()
    {
        ["Move"] = null,
        ["Look"] = null,
        ["Run"] = null,
        ["Jump"] = Shortcut.Jump,
        ["Crouch"] = Shortcut.Crouch,
        ["Use"] = Shortcut.Use,
        ["Attack"] = Shortcut.Attack,
        ["Block"] = Shortcut.Block,
        ["Reload"] = Shortcut.Reload,
        ["Cast"] = Shortcut.Cast,
        ["Throw"] = Shortcut.Throw,
        ["Inventory"] = Shortcut.Inventory,
        ["Journal"] = Shortcut.Journal,
        ["Pause"] = Shortcut.Pause,
    };

    private float waited;

    public required LocalizedText Text { get; init; }

    public required Quest During { get; init; }

    /// <summary>Remembers, in the save, that the lesson has been given.</summary>
    public required Mutable Shown { get; init; }

    protected override void OnTriggerStay(Collider other)
    {
        if (Shown.isMutated || !other.TryGet<TarnPlayer>(out var player) || !IsFree(player) || (waited += Time.Delta) < Delay)
            return;

        Shown.Mutate();
        TutorialAlertMessage.instance?.OpenMessage(
            Controls.Aggregate(Text.ToString(), (text, control) => text.Replace($"{{{control.Key}}}", NameOf(control.Key, control.Value))));
    }

    private static string NameOf(string control, Shortcut? shortcut) =>
        Localizer.Current.Find($"control.{Devices.InUse}.{control}") ?? shortcut?.Caption ?? "";

    private bool IsFree(TarnPlayer player) =>
        player is { IsRunning: true, isAlive: true, isInConversation: false } && player.IsControlledByPlayer()
        && TARNFunctions.GetStage(During.questID) > 0;
}
