namespace Tarnwick.Player;

/// <summary>The player's life.</summary>
public class PlayerStatus : PlayerBase
{
    public bool isAlive = true;
}
