namespace Tarnwick.Mobile.Opening;

/// <summary>A wall that is in the way but, once the game runs, out of sight.</summary>
public sealed class BlockWall : Component
{
    protected override void OnStart() => Get<MeshRenderer>()?.Enabled = false;
}
