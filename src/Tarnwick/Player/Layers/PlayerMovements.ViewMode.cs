namespace Tarnwick.Player.Layers;

// The view mode. The game is played in first person, where the body and what it carries are only a shadow.
public partial class PlayerMovements
{
    public bool isInThirdPerson;
    public ThirdPersonPlayer? thirdPersonModel;

    public void INPUT_ChangePersonCmd()
    {
        if (!controlsEnabled || isFreezed)
            return;

        if (isInThirdPerson)
            SwitchToFirstPerson();
        else
            SwitchToThirdPerson();
    }

    public void INPUT_ChangePersonCmd(ActionContext context)
    {
        if (context.Started)
            INPUT_ChangePersonCmd();
    }

    /// <summary>Does nothing: there is no third-person view to switch to.</summary>
    public virtual void SwitchToThirdPerson() { }

    public virtual void SwitchToFirstPerson()
    {
        isInThirdPerson = false;
        ThirdPersonPlayer.instance?.LeaveOnlyShadows();
        equipment.currentShieldObject.CastShadows(ShadowCasting.ShadowsOnly);
        if (PlayerCombat.instance?.currentWeaponOnHand.Live() is { } held)
        {
            held.Enabled = true;
            held.Object.CastShadows(ShadowCasting.On);
        }
    }
}
