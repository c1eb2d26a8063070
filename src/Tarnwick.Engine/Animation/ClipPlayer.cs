namespace Tarnwick.Engine.Animation;

/// <summary>Plays one clip at a time by name, for doors, lids and levers. A finished clip holds its last pose.</summary>
public sealed class ClipPlayer : Animated
{
    private readonly Dictionary<string, AnimationClip> clips;
    private (string Name, float Time) cue = ("", 0);
    private AnimationClip? playing;

    public ClipPlayer(params AnimationClip[] clips)
    {
        this.clips = clips.ToDictionary(clip => clip.Name);
        Load(new AnimatorController(nameof(ClipPlayer), controller =>
        {
            var layer = controller.Layer();
            layer.State("");
            foreach (var clip in clips)
                layer.State(clip);
        }));
    }

    public bool IsPlaying => playing is not null;

    private LayerPlayer Player => Layers[0];

    /// <summary>In seconds; 0 for an unknown clip.</summary>
    public float LengthOf(string clip) => clips.GetValueOrDefault(clip)?.Length ?? 0;

    /// <summary>The normalised time of a clip; 1 while it is not playing.</summary>
    public float GetTime(string clip) => playing?.Name == clip ? (float)Player.Current.Time : 1;

    /// <summary>
    /// Moves a playing clip to a normalised time. One that is not playing starts there if it is the next to play.
    /// </summary>
    public void SetTime(string clip, float normalizedTime)
    {
        if (playing?.Name == clip)
            Player.Current.Seek(Maths.Clamp01(normalizedTime));
        else
            cue = (clip, Maths.Clamp01(normalizedTime));
    }

    /// <summary>A clip that is playing already goes on; an unknown one is ignored.</summary>
    public void Play(string clip) => CrossFade(clip, 0);

    /// <inheritdoc cref="Play"/>
    public void CrossFade(string clip, float seconds)
    {
        if (!clips.TryGetValue(clip, out var next) || next == playing)
            return;

        Player.CutTo(Player.Layer[clip], seconds, cue.Name == clip ? cue.Time : 0);
        (playing, cue) = (next, ("", 0));
    }

    internal override void Animate(float seconds)
    {
        if (playing is not { } clip)
            return;

        Player.Advance(seconds);
        Puppet?.Pose(Layers);
        clip.Effect?.Invoke(Object, Player.Current.ProgressOf(clip));
        if (!clip.Loops && Player.Playbacks is [{ Time: >= 1 }])
            playing = null;

        FireEvents();
    }
}
