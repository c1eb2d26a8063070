/*
 * Keeps whether the player lives, fills his health and stamina at the start, and sets the mana
 * recovery going.
 */
namespace Tarnwick.Player.Layers;

/// <summary>The player's life.</summary>
public partial class PlayerStatus : PlayerBase
{
    public bool isAlive = true;

    public virtual void PlayerDeath() => isAlive = false;

    protected override void OnStart()
    {
        base.OnStart();
        (playerAttributes.CurHealth, playerAttributes.CurStamina) = (playerAttributes.MaxHealth, playerAttributes.MaxStamina);
        Run(RecoverMana());
    }
}
