namespace Tarnwick.Player;

/// <summary>The first layer of the player: the components that the other layers work with.</summary>
public class PlayerBase : EntityFactionable
{
    public PlayerUIManager? uiManager;
    public required EntityAttributes playerAttributes;
}
