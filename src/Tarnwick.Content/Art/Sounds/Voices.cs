/*
 * Synthesises voice clips by handing Record and RecordTakes a callback that lays buzzes and noise
 * on a tape. Clips gathers the fixed set and takes the human cries from Cries, which shapes them
 * with Cry. Murmur stands apart and takes its name, length and pitch from the caller. Both routes
 * scale their vowels with Throat.
 */
using static Tarnwick.Content.Art.Sounds.SoundBank;
using static Tarnwick.Content.Art.Sounds.Tape;

namespace Tarnwick.Content.Art.Sounds;

/// <summary>Wordless speech and cries.</summary>
public static class Voices
{
    public const float MalePitch = 112;
    public const float FemalePitch = 205;

    private static readonly Vowel[] Spoken = [Vowel.Ah, Vowel.Eh, Vowel.Oh, Vowel.Uh, Vowel.Oo, Vowel.Hum];

    /// <summary>A murmur of syllables that falls like a sentence. The same name always gives the same one.</summary>
    public static AudioClip Murmur(string name, float seconds, float pitch) => Record(
        name,
        seconds,
        tape =>
        {
            // A syllable starts over 0.25 s before the end and lasts 0.22 s at most, so it fits
            // the clip. A clip shorter than 0.27 s gets none.
            for (var at = 0.02f; at < seconds - 0.25f;)
            {
                var length = tape.Between(0.1f, 0.22f);
                // The last factor slides from 1.08 toward 0.88 and so lowers the voice as the clip
                // runs.
                var tone = pitch * tape.Between(0.92f, 1.16f) * (1.08f - (0.2f * at / seconds));
                var vowel = Spoken[tape.Random.Next(Spoken.Length)] * Throat(pitch);
                tape.Buzz(at, length, tone, tone * tape.Between(0.88f, 1.06f), Vowel.Hum, vowel, tape.Between(0.6f, 1));
                // One syllable in six is followed by a longer pause, like a break between phrases.
                at += length + (tape.Random.Next(6) == 0 ? 0.16f : 0.01f);
            }
        },
        peak: 0.45f);

    internal static IEnumerable<AudioClip> Clips() =>
    [
        .. Cries("Male", MalePitch),
        .. Cries("Female", FemalePitch),
        Record("HorseSnort", 0.7f, t => t.Buzz(0, 0.5f, 34, 24, Vowel.Oo, Vowel.Uh, 0.7f, 0.2f).Noise(0, 0.6f, 1300, 600, 0.6f, 0.06f), 0.5f),
    ];

    /// <summary>
    /// Each clip outlasts its final buzz by 0.08 s, counting the 0.02 s delay in Cry, so a longer
    /// cry needs a longer clip.
    /// </summary>
    private static IEnumerable<AudioClip> Cries(string sex, float pitch) =>
    [
        .. RecordTakes($"Effort{sex}", 3, 0.3f, t => Cry(t, 0, 0.2f, pitch * 1.4f, Vowel.Uh, pitch), 0.5f),
        .. RecordTakes($"Hurt{sex}", 3, 0.4f, t => Cry(t, 0, 0.3f, pitch * 1.8f, Vowel.Ah, pitch), 0.65f),
        .. RecordTakes($"Dying{sex}", 2, 1.1f, t => Cry(t, 0, 1, pitch * 1.9f, Vowel.Ah, pitch), 0.7f),
        Record($"DCLIP_SPECIAL_THIEF_{sex.ToUpperInvariant()}", 1.1f, t => Cry(Cry(t, 0, 0.35f, pitch * 2, Vowel.Eh, pitch), 0.5f, 0.5f, pitch * 2.2f, Vowel.Ee, pitch)),
        Record($"DCLIP_SPECIAL_PICKPOCKET_{sex.ToUpperInvariant()}", 0.6f, t => Cry(t, 0, 0.5f, pitch * 2.1f, Vowel.Eh, pitch)),
    ];

    /// <summary>
    /// The tone falls to 62% of its nominal start: a male hurt cry goes from about 202 to 125. The
    /// pitch argument only sizes the throat.
    /// </summary>
    private static Tape Cry(Tape tape, float at, float length, float from, Vowel vowel, float pitch) => tape
        .Noise(at, length, 1400, 800, 0.12f, 0.02f)
        .Buzz(at + 0.02f, length, from * tape.Between(0.92f, 1.1f), from * 0.62f, vowel * Throat(pitch), Vowel.Uh * Throat(pitch), 1, 0.07f);

    /// <summary>
    /// Gives 1 for the male pitch and about 1.16 for the female, which moves the low resonance of
    /// Ah from 720 to about 838.
    /// </summary>
    private static float Throat(float pitch) => MathF.Pow(pitch / MalePitch, 0.25f);
}
