/*
 * Keeps one Channel for each voice, with its own place in the clip. Follow copies gain, speed and
 * looping from the voices into the channels, and Render mixes from those copies, so it never reads
 * a Voice itself. Both hold the gate while they touch channels. Only Follow drops a channel, so it
 * must go on being called for finished sounds to be let go.
 */
namespace Tarnwick.Engine.Audio;

/// <summary>
/// Sums voices into the samples that a sound device asks for. The game's thread calls <see cref="Follow"/> and the
/// device's thread <see cref="Render"/>. Every change of level is ramped and the sum is limited, so nothing clicks or clips.
/// </summary>
/// <param name="makeUpGain">Raises the whole mix before the limiter.</param>
public sealed class StereoBus(int frequency, float makeUpGain = 1)
{
    private const float RampSeconds = 0.008f;

    private readonly Lock gate = new();
    private readonly Dictionary<Voice, Channel> channels = [];

    /// <summary>Takes over what the game is playing now.</summary>
    public void Follow(IReadOnlyList<Voice> voices)
    {
        lock (gate)
        {
            for (var i = 0; i < voices.Count; i++)
            {
                if (!channels.ContainsKey(voices[i]))
                    channels.Add(voices[i], new Channel(voices[i]));
            }

            // Goes over the channels, not the given voices, since a voice that has left the list
            // may still be fading out.
            foreach (var (voice, channel) in channels)
            {
                channel.Follow(voice, frequency);
                // Both conditions are needed: a spent channel dropped while its voice is still
                // listed would be added anew and play again from the start.
                if (voice.IsOver && channel.IsSpent)
                    channels.Remove(voice);
            }
        }
    }

    /// <summary>Fills interleaved left and right samples.</summary>
    public void Render(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var channel in channels.Values)
                channel.AddTo(output, 1 / (RampSeconds * frequency));
        }

        foreach (ref var sample in output)
            sample = MathF.Tanh(sample * makeUpGain);
    }

    private sealed class Channel
    {
        private readonly AudioClip clip;
        private Vector2 gain;
        private Vector2 wantedGain;
        private double cursor;
        private double stride;
        private bool loops;
        private bool wasCut;

        public Channel(Voice voice)
        {
            clip = voice.Clip;
            gain = voice.Gain;
            // Reading Samples makes them, here on a pool thread, so that neither caller waits.
            if (!clip.IsRendered)
                Task.Run(() => clip.Samples.Length);
        }

        /// <summary>
        /// The gain reaches exactly zero, because the clamp in AddTo lands on the wanted value once
        /// it is within one step.
        /// </summary>
        public bool IsSpent => cursor >= clip.FrameCount || (wasCut && gain == Vector2.Zero);

        public void Follow(Voice voice, int outputFrequency)
        {
            wasCut = voice.WasCut;
            wantedGain = wasCut ? Vector2.Zero : voice.Gain;
            // A finished voice keeps its last stride and looping, as its source may already be
            // playing something else; a cut loop can so fade across its end.
            if (voice.IsOver)
                return;

            loops = voice.Loops;
            stride = voice.Source.Pitch * clip.Frequency / (double)outputFrequency;
        }

        public void AddTo(Span<float> output, float rampStep)
        {
            // Until the samples exist the cursor stands still, so the sound starts late but whole.
            // Taking the wanted gain at once lets a cut voice become spent.
            if (!clip.IsRendered)
            {
                gain = wantedGain;
                return;
            }

            var samples = clip.Samples;
            var step = new Vector2(rampStep);
            for (var i = 0; i < output.Length && !IsSpent; i += 2)
            {
                gain = Vector2.Clamp(wantedGain, gain - step, gain + step);
                var frame = (int)cursor;
                // Blends neighbouring frames: cursor 10.25 takes three quarters of frame 10 and
                // one quarter of frame 11.
                var heard = Vector2.Lerp(Read(samples, frame), Read(samples, frame + 1), (float)(cursor - frame)) * gain;
                output[i] += heard.X;
                output[i + 1] += heard.Y;

                cursor += stride;
                // The remainder keeps the fraction, so 100.5 in a clip of 100 frames goes on at
                // 0.5.
                if (loops)
                    cursor %= clip.FrameCount;
            }
        }

        private Vector2 Read(ReadOnlySpan<float> samples, int frame)
        {
            // The frame after the last is silence, or the first one again in a loop.
            if (frame >= clip.FrameCount && !loops)
                return Vector2.Zero;

            // With one channel both reads hit the same sample, so mono sounds in both ears.
            var first = frame % clip.FrameCount * clip.Channels;
            return new Vector2(samples[first], samples[first + clip.Channels - 1]);
        }
    }
}
