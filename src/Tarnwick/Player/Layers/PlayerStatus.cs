namespace Tarnwick.Player.Layers;

/// <summary>The player's life, and how health, stamina and mana come back.</summary>
public partial class PlayerStatus : PlayerBase
{
    public bool isAlive = true;
    public bool recoveringStamina;
    public float recoverStaminaAmount = 10;
    public float recoverAfterActionDelay = 2.5f;
    public bool recoveringMana = true;
    public float recoverManaAmount = 5;
    public bool recoveringHealth;
    public float recoverHealthAmount;
    public float recoverAfterHitDelay = 2.5f;

    public virtual void PlayerDeath() => isAlive = false;

    protected override void OnStart()
    {
        base.OnStart();
        (playerAttributes.CurHealth, playerAttributes.CurStamina) = (playerAttributes.MaxHealth, playerAttributes.MaxStamina);
    }
}
