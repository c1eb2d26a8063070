namespace Tarnwick.Content.Art.Sounds;

/// <summary>
/// A stretch of sound that a recipe lays tones, noises, strings and voices on. Times are seconds and pitches hertz.
/// Each layer swells, then dies away to nothing by its end, so layers never click.
/// </summary>
public sealed class Tape
{
    public const int Frequency = 22_050;

    private const float Tick = 1f / Frequency;

    private readonly float[] samples;
    private readonly bool loops;

    private Tape(float[] samples, int seed, bool loops) => (this.samples, Random, this.loops) = (samples, new Random(seed), loops);

    /// <summary>Seeded by the clip's name.</summary>
    public Random Random { get; }

    public float Length => samples.Length * Tick;

    /// <param name="peak">The level of the finished clip's loudest sample.</param>
    /// <param name="loops">What runs over the end comes in again at the beginning.</param>
    public static AudioClip Record(string name, float seconds, Action<Tape> recipe, float peak = 0.8f, bool loops = false) =>
        new(name, seconds, 1, Frequency, samples =>
        {
            var tape = new Tape(samples, name.Aggregate(17, (seed, letter) => unchecked((seed * 31) + letter)), loops);
            recipe(tape);
            tape.Master(peak);
        });

    public float Between(float min, float max) => float.Lerp(min, max, Random.NextSingle());

    /// <summary>A pure tone that glides: thuds when low and short, whistles when high.</summary>
    public Tape Tone(float at, float length, float from, float to, float gain = 1, float swell = 0.003f)
    {
        var phase = 0f;
        return Lay(at, length, t =>
        {
            phase = (phase + (Glide(from, to, t / length) * Tick)) % 1;
            return MathF.Sin(phase * MathF.Tau) * gain * Strike(t, length, swell);
        });
    }

    /// <summary>Noise in a band that glides: steps, cloth, wind, blasts.</summary>
    public Tape Noise(float at, float length, float from, float to, float gain = 1, float swell = 0.002f, float narrowness = 1)
    {
        var band = default(Resonator);
        return Lay(at, length, t =>
        {
            var centre = Glide(from, to, t / length);
            var evenLoudness = MathF.Sqrt(narrowness * 3000 / centre);
            return band.Pass(Between(-1, 1), centre, narrowness) * evenLoudness * gain * Strike(t, length, swell);
        });
    }

    /// <summary>Struck metal, glass or wood: partials that are no harmony, the higher ones dying first.</summary>
    public Tape Ring(float at, float length, float pitch, float gain = 1)
    {
        ReadOnlySpan<float> partials = [1, 1.51f, 2.32f, 2.97f, 4.16f];
        for (var i = 0; i < partials.Length && pitch * partials[i] < Frequency * 0.45f; i++)
            Tone(at, length / (1 + (i * 0.4f)), pitch * partials[i], pitch * partials[i], gain / (1.5f + i), 0.001f);
        return this;
    }

    /// <summary>A plucked string: its harmonics fade from the top down.</summary>
    public Tape Pluck(float at, float length, float pitch, float gain = 1)
    {
        for (var harmonic = 1; harmonic <= 7 && pitch * harmonic < Frequency * 0.4f; harmonic++)
        {
            var strength = MathF.Abs(MathF.Sin(harmonic * MathF.PI * 0.19f)) / harmonic;
            Tone(at, length / MathF.Pow(harmonic, 0.7f), pitch * harmonic, pitch * harmonic, gain * strength, 0.002f);
        }

        return this;
    }

    /// <summary>A blown or bowed note, held with a little vibrato, in the strengths of its harmonics.</summary>
    public Tape Hold(float at, float length, float pitch, float[] harmonics, float gain = 1, float swell = 0.05f)
    {
        var phase = 0f;
        return Lay(at, length, t =>
        {
            var vibrato = 0.004f * MathF.Sin(t * 5.2f * MathF.Tau) * Maths.SmoothStep(0.15f, 0.5f, t);
            phase = (phase + (pitch * (1 + vibrato) * Tick)) % 1;
            var sum = 0f;
            for (var i = 0; i < harmonics.Length; i++)
                sum += harmonics[i] * MathF.Sin(phase * (i + 1) * MathF.Tau);
            return sum * gain * Sustain(t, length, swell);
        });
    }

    /// <summary>A buzz through two resonances. At a voice's pitch it is a vowel; much lower, a creak.</summary>
    public Tape Buzz(float at, float length, float from, float to, Vowel first, Vowel last, float gain = 1, float roughness = 0.03f)
    {
        var (low, high) = (default(Resonator), default(Resonator));
        var (phase, waver) = (0f, 1f);
        return Lay(at, length, t =>
        {
            var progress = t / length;
            phase += Glide(from, to, progress) * waver * Tick;
            if (phase >= 1)
                (phase, waver) = (phase - 1, 1 + Between(-roughness, roughness));

            var source = 1 - (2 * phase) + Between(-0.08f, 0.08f);
            var voiced = low.Pass(source, float.Lerp(first.Low, last.Low, progress), 4)
                + (0.6f * high.Pass(source, float.Lerp(first.High, last.High, progress), 7));
            return voiced * 2.5f * gain * Sustain(t, length, MathF.Min(length / 3, 0.04f));
        });
    }

    /// <summary>Lays in another tape's finished clip.</summary>
    public Tape Mix(float at, AudioClip clip, float gain = 1) =>
        Lay(at, clip.Length, t => clip.Samples[Math.Min(Maths.RoundToInt(t * Frequency), clip.FrameCount - 1)] * gain);

    /// <summary>Repeats a small sound at random moments: gravel, coins, crackle.</summary>
    public Tape Scatter(float at, float length, int count, Action<float> grain)
    {
        for (var i = 0; i < count; i++)
            grain(at + Between(0, length));
        return this;
    }

    /// <summary>Puts all that has been laid so far in a room, whose echoes last about <paramref name="seconds"/>.</summary>
    public Tape Reverb(float seconds, float wetness)
    {
        float[] dry = [.. samples];
        foreach (var delay in (ReadOnlySpan<int>)[601, 787, 1013, 1277, 1583])
        {
            var line = new float[delay];
            var (feedback, dulled) = (MathF.Pow(0.001f, delay * Tick / seconds), 0f);

            // A loop is gone through once beforehand, so that its beginning has the echo of its end.
            for (int i = loops ? -dry.Length : 0, slot = 0; i < dry.Length; i++, slot = (slot + 1) % delay)
            {
                dulled += (line[slot] - dulled) * 0.55f;
                line[slot] = dry[i < 0 ? i + dry.Length : i] + (dulled * feedback);
                if (i >= 0)
                    samples[i] += dulled * wetness * 0.3f;
            }
        }

        return this;
    }

    private static float Glide(float from, float to, float progress) => from == to ? from : from * MathF.Pow(to / from, progress);

    private static float Strike(float t, float length, float swell)
    {
        var left = Maths.InverseLerp(length, swell, t);
        return Maths.SmoothStep(0, swell, t) * left * left * left;
    }

    private static float Sustain(float t, float length, float swell) =>
        Maths.SmoothStep(0, swell, t) * Maths.SmoothStep(length, length - MathF.Min(swell * 1.5f, length / 2), t);

    private Tape Lay(float at, float length, Func<float, float> signal)
    {
        var (first, count) = ((int)(at * Frequency), (int)(length * Frequency));
        for (var i = 0; i < count && (loops || first + i < samples.Length); i++)
            samples[(first + i) % samples.Length] += signal(i * Tick);
        return this;
    }

    private void Master(float peak)
    {
        var loudest = samples.Max(MathF.Abs);
        for (var i = 0; i < samples.Length && loudest > 0; i++)
            samples[i] *= peak / loudest * (loops ? 1 : Maths.Clamp01((samples.Length - 1 - i) * Tick / 0.02f));
    }

    /// <summary>A band-pass filter that stays stable while its centre moves.</summary>
    private struct Resonator
    {
        private float band;
        private float low;

        public float Pass(float input, float centre, float narrowness)
        {
            var warp = MathF.Tan(MathF.PI * MathF.Min(centre * Tick, 0.45f));
            var passed = (band + (warp * (input - low))) / (1 + (warp * (warp + (1 / narrowness))));
            band = (2 * passed) - band;
            low += 2 * warp * passed;
            return passed / narrowness;
        }
    }
}
