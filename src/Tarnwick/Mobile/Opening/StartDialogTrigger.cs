namespace Tarnwick.Mobile.Opening;

/// <summary>Starts a conversation with someone when the player comes by, and turns the player toward the zone's middle.</summary>
public sealed class StartDialogTrigger : PlayerZone
{
    /// <summary>The entity identifier of the speaker, who is made anew whenever his cell loads.</summary>
    public required string _aiID;

    private TarnAI? _ai => CellInformation.TryToGetAI(_aiID, out var ai) ? ai : null;

    protected override void OnPlayerEnters(TarnPlayer player)
    {
        if (_ai.Live() is not { isAlive: true, IsRunning: true, isInConversation: false } speaker || player.isInConversation)
            return;

        speaker.Use();
        player.Transform.LookAt(Transform.Position with { Y = player.Transform.Position.Y });
    }
}
