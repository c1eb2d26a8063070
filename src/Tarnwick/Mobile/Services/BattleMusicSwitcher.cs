/*
 * Polls for fighting NPCs in an endless routine and switches the shared music player accordingly.
 * The piece that was playing is remembered when a fight begins and put back when a check finds
 * none. Without a music player, a round does nothing.
 */
namespace Tarnwick.Mobile.Services;

/// <summary>Plays the battle music while an NPC near its object fights, and then goes back to what was playing.</summary>
public sealed class BattleMusicSwitcher : Component
{
    private const float Radius = 20;

    public required AudioClip _battleMusic;
    public required LayerMask _layerMask;

    private readonly Collider[] _colliders = new Collider[300];
    private AudioClip? _previousMusic;

    protected override void OnStart() => Run(Listen());

    private IEnumerator<Wait> Listen()
    {
        while (true)
        {
            yield return Wait.Seconds(0.5f);
            if (MusicPlayer.Instance is not { } music)
                continue;

            if (IsFightNear())
            {
                // Without this check, the second round of a fight would remember the battle music
                // itself and never return to the old piece.
                if (music.GetMusic != _battleMusic)
                    _previousMusic = music.GetMusic;
                music.Play(_battleMusic);
                // With the half second above, checks during a fight are 1.5 seconds apart.
                yield return Wait.Seconds(1);
            }
            else if (music.GetMusic == _battleMusic)
            {
                music.Play(_previousMusic);
            }
        }
    }

    private bool IsFightNear()
    {
        var count = Probe.Overlap(Transform.Position, Radius, _colliders.AsSpan(), _layerMask);
        // Only the first count slots belong to this query, as the array is reused.
        foreach (var collider in _colliders.AsSpan(0, count))
        {
            if (collider.Object.Get<TarnAI>() is { isInCombat: true })
                return true;
        }

        return false;
    }
}
