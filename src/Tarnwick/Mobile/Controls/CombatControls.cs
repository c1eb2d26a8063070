namespace Tarnwick.Mobile.Controls;

/// <summary>
/// The actions of fighting. On-screen buttons and their keys only hold and release them; an action tells a tap from a hold.
/// </summary>
public sealed class CombatControls : Component
{
    private const float ChargeSeconds = 0.28f;

    /// <summary>The turn of the view, in degrees a second, at which the arms lag the most.</summary>
    private const float FullSway = 240;

    public readonly InputAction attack = new("Attack") { Interactions = [Interaction.Tap, Interaction.Hold], HoldTime = ChargeSeconds };
    public readonly InputAction block = new("Block") { Interactions = [Interaction.Hold] };
    public readonly InputAction putAway = new("PutWeaponAway") { Interactions = [Interaction.Tap, Interaction.Hold] };
    public readonly InputAction cast = new("CastSpell");
    public readonly InputAction throwGrenade = new("ThrowGrenade");

    // Each is offered only while it has something to do.
    public SceneObject? blockButton;
    public SceneObject? putAwayButton;
    public SceneObject? castButton;
    public SceneObject? throwButton;

    public ActionMap Map => field ??= new ActionMap(ScreenActions.FreePlay, attack, block, putAway, cast, throwGrenade);

    protected override void OnStart()
    {
        var combat = Require<PlayerCombat>();
        attack.Changed += context =>
        {
            combat.INPUT_Attack(context);
            if (context.Interaction == Interaction.Hold)
                combat.INPUT_ArrowShoot(context);
        };
        block.Changed += combat.INPUT_Block;
        putAway.Changed += combat.INPUT_PutWeaponAway;
        cast.Performed += combat.INPUT_CastSpell;
        throwGrenade.Changed += combat.INPUT_ThrowGrenade;
    }

    protected override void OnFrame()
    {
        var (combat, look) = (PlayerCombat.Required, TarnPlayer.Required.mouseLook);
        blockButton.Live()?.SetActive(combat.weaponDrawn || block.IsDown);
        putAwayButton.Live()?.SetActive(combat.weaponDrawn || putAway.IsDown);
        castButton.Live()?.SetActive(combat.spellKnowledge.spellInUse is not null);
        throwButton.Live()?.SetActive(combat.equipment[EquipmentSlots.Throwable] is not null || throwGrenade.IsDown);
        if (look.x != 0 || look.y != 0)
            combat.weaponSway.Live()?.INPUT_OnLookChanges(look.x / FullSway, look.y / FullSway);
    }
}
