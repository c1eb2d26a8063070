namespace Tarnwick.Player;

/// <summary>The player's dealings with things and people.</summary>
public class PlayerInteractor : PlayerMovements
{
    public bool isInConversation;

    /// <summary>The conversation is only a line that is heard, without answers.</summary>
    public bool isPlainLineDialogue;
}
