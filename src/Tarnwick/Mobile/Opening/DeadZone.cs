namespace Tarnwick.Mobile.Opening;

/// <summary>Kills the player who falls into it.</summary>
public sealed class DeadZone : PlayerZone
{
    protected override void OnStart() => Get<MeshRenderer>()?.Enabled = false;

    protected override void OnPlayerEnters(TarnPlayer player) => player.PlayerDeath();
}
