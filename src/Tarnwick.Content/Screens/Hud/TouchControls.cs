/*
 * Builds the stick and the buttons for dismounting, interacting, jumping and crouching, and joins
 * them to the player. The widgets go under the HUD's controls, while the two components that work
 * them, MobileInputUI and DeviceAdapter, go on the managers object. The adapter is returned so
 * that the caller can add more shortcuts to it.
 */
namespace Tarnwick.Content.Screens.Hud;

/// <summary>The controls for getting about, and the adapter through which keys and gamepads work them.</summary>
public static class TouchControls
{
    /// <param name="managers">Stays switched on during loads, so that the cursor and held keys are followed through them.</param>
    public static DeviceAdapter Build(PlayerHud hud, TarnPlayer player, SceneObject managers)
    {
        var stick = hud.Controls.Stick().At(Anchor.BottomLeft, 48, 48).With(new CanvasGroup()).With(new ForFingers());
        var dismount = hud.ActionButton("Dismount", Glyphs.Horse, Shortcut.Use, player.DismountFromMount).Hidden();
        // Made without a click handler, because its handler is a method of the component below,
        // which itself takes this button.
        var interact = hud.Controls.HudButton("Interact", Glyphs.Hand, null, 72).At(Anchor.Bottom, 0, 120).Hidden();
        var controls = managers.Add(new MobileInputUI
        {
            _joystick = stick,
            _playerMovements = player,
            _mouseLook = player.mouseLook,
            _lookZone = hud.LookZone,
            _fpsCounter = hud.Instruments.Note().Named("FrameRate").At(Anchor.BottomLeft, 8, 4).Hidden(),
            _interactableButton = interact,
            _uiManager = hud.Manager,
            _container = hud.Controls.Transform.Parent!,
            _mobileInput = hud.Controls.Transform,
            _dismountFromMountButton = dismount,
        });
        interact.Clicked.Bind(controls.Interactable);

        var adapter = managers.Add(new DeviceAdapter { controls = controls, player = player });
        AddAction("Jump", Glyphs.Jump, Shortcut.Jump, player.INPUT_JumpCmd);
        AddAction("Crouch", Glyphs.Crouch, Shortcut.Crouch, player.INPUT_CrouchCmd);
        return adapter;

        // Gives the touch button and the shortcut the same action, so that both do the same thing.
        // It captures the adapter, which must therefore be assigned before the first call.
        void AddAction(string name, Sprite icon, Shortcut shortcut, Action act)
        {
            hud.ActionButton(name, icon, shortcut, act);
            adapter.OnPress(shortcut, act);
        }
    }
}
