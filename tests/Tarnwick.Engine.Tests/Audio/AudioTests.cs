/*
 * Plays a constant tone and checks the mixer's voices, their gains and the samples rendered from
 * them. A change to the source shows in the mixer after a frame has run, so the tests advance time
 * before they read Voices or let the bus follow them.
 */
namespace Tarnwick.Engine.Tests.Audio;

public sealed class AudioTests : EngineTest
{
    private const int Frequency = 8_000;

    private readonly AudioClip tone = new("Tone", 1, 1, Frequency, samples => Array.Fill(samples, 0.9f));
    private readonly AudioSource source;

    public AudioTests() => source = SceneObject.Create("Source").Add<AudioSource>();

    [Fact]
    public void Playing_cuts_while_playing_once_overlaps_and_both_keep_real_time()
    {
        Time.Scale = 0;
        source.Play(tone);
        source.Play(tone);
        source.PlayOnce(tone);
        Seconds(0.5f);
        // The second Play replaces the first voice and PlayOnce adds its own, hence two. They
        // advance although the time scale is 0.
        Assert.Equal(2, AudioMixer.Current.Voices.Count);
        Assert.Equal(0.5f, source.Time, 2);

        Seconds(0.6f);
        Assert.False(source.IsPlaying);

        source.Loop = true;
        source.Play();
        Seconds(3);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void Gain_follows_the_group_the_side_and_the_distance()
    {
        SceneObject.Create("Ear").Add<AudioListener>();
        source.Loop = true;
        source.Play(tone);
        AudioMixer.Current.SetDecibels(AudioMixer.Sound, -20);
        // -20 decibels is a factor of 10^(-20/20) = 0.1. Distance plays no part until IsPositioned
        // is set.
        Assert.Equal(0.1f, GainAt(Vector3.Zero).X, 4);

        source.IsPositioned = true;
        Assert.True(GainAt(new(5, 0, 0)) is { X: > 0 } beside && beside.Y > beside.X);
        Assert.Equal(Vector2.Zero, GainAt(new(50, 0, 0)));
    }

    [Fact]
    public void A_loud_mix_does_not_clip_and_a_cut_does_not_click()
    {
        var bus = new StereoBus(Frequency);
        var output = new float[400];
        Assert.NotEqual(0, tone.Samples.Length);
        source.PlayOnce(tone);
        source.PlayOnce(tone);
        Frames();
        bus.Follow(AudioMixer.Current.Voices);
        bus.Render(output);
        // Two voices of 0.9 add up to 1.8, yet the output must stay at or below 1.
        Assert.InRange(output[^1], 0.9f, 1);

        var previous = output[^1];
        source.Stop();
        Frames();
        bus.Follow(AudioMixer.Current.Voices);
        bus.Render(output);
        // The sound must fade and not jump: no sample rises, none drops by more than 0.05, and the
        // last is exactly 0.
        foreach (var sample in output)
        {
            Assert.InRange(previous - sample, 0, 0.05f);
            previous = sample;
        }

        Assert.Equal(0, previous);
    }

    /// <summary>
    /// Reads the first voice, so one must already be playing.
    /// </summary>
    private Vector2 GainAt(Vector3 position)
    {
        source.Transform.Position = position;
        Frames();
        return AudioMixer.Current.Voices[0].Gain;
    }
}
