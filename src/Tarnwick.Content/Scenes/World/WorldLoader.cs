using Tarnwick.Content.Templates.Players;

namespace Tarnwick.Content.Scenes.World;

/// <summary>The world loader's scene while it is being built.</summary>
/// <param name="Managers">An object that is never switched off, for singletons and what must go on during loads.</param>
/// <param name="GameCanvas">The parent of the HUD. It is switched off for every door load, which ends its routines.</param>
public sealed record WorldLoader(Scene Scene, GameContent Content, SceneObject Managers, SceneObject GameCanvas)
{
    /// <summary>The player, his HUD and the device adapter, for the concerns that are listed after his.</summary>
    public PlayerParts Player { get => field ?? throw new InvalidOperationException("The player is not built yet."); set; }
}
