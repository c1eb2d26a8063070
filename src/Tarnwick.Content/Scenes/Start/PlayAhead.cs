using Tarnwick.Content.Screens.Kit;

namespace Tarnwick.Content.Scenes.Start;

/// <summary>
/// Begins on worker threads, once the menu has been shown, the art that the load after Play would otherwise wait for: the
/// kit's, and that of the people who outlive the cells. Not sooner: until then the cores are the menu's.
/// </summary>
public sealed class PlayAhead : Component
{
    public required GameContent Content { get; init; }

    protected override void OnStart() => Run(BeginOnceShown());

    private IEnumerator<Wait> BeginOnceShown()
    {
        yield return Wait.FrameEnd;
        _ = Content.World.PreparePersistent();
        _ = InterfaceArt.Prepare();
    }
}
