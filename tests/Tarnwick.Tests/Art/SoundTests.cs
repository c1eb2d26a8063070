using Tarnwick.Content.Art.Sounds;

namespace Tarnwick.Tests.Art;

public sealed class SoundTests
{
    [Fact]
    public void Every_sound_is_audible_and_neither_clips_nor_clicks_at_its_ends() => Parallel.ForEach(SoundBank.All, clip =>
    {
        float[] samples = [.. clip.Samples];
        Assert.True(samples.All(float.IsFinite) && samples.Max(MathF.Abs) is > 0.1f and < 1, $"{clip} is mute or clips.");

        // The step from the last sample to the first is the seam of a loop, and for any other clip the step out of silence.
        var steepest = samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
        Assert.True(MathF.Abs(samples[^1] - samples[0]) <= steepest / 2, $"{clip} clicks.");
    });
}
