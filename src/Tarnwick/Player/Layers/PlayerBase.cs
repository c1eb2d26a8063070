namespace Tarnwick.Player.Layers;

/// <summary>The first layer of the player: the components that the other layers work with.</summary>
public class PlayerBase : EntityFactionable
{
    public required Camera mainCamera;
    public Camera? tpsCamera;
    public required EntityAttributes playerAttributes;
    public required CameraAnimation cameraAnim;
    public required Inventory inventory;
    public required Equipment equipment;
    public required PlayerUIManager uiManager;
    public ActionInput? input;

    /// <summary>Runs when the component is disabled.</summary>
    public virtual void Disable() { }

    protected override void OnStart()
    {
        input = Get<ActionInput>();
        playerAttributes = EntityAttributes.PlayerAttributes ?? playerAttributes;
    }

    protected sealed override void OnDisable() => Disable();
}
