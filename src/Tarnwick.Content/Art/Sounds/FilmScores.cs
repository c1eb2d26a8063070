/*
 * Scores two films on one tape each, with every cue timed in seconds from the start. Effects come
 * finished from SoundBank, so changing one there changes the film too, and Reverb closes each
 * score to echo all of it.
 */
using static Tarnwick.Content.Art.Sounds.Instruments;

namespace Tarnwick.Content.Art.Sounds;

/// <summary>The films' sound tracks: music and effects, laid to the second.</summary>
internal static class FilmScores
{
    public static AudioClip Arrest() => Tape.Record("FilmArrest", 28, tape =>
    {
        tape.Accompany("G2 C3 D3", 1.8f, [0, 2, 3, 4, 3, 2], Lute).Play("-:2 D5 G5:2 A5 G5:2 E5 C5:2 E5 D5:2 F#5 A5:3", 0, 0.3f, Flute);
        tape.Steps(0.3f, 5.5f, 0.58f).Play("D2:2 D2", 5.5f, 0.3f, Drum).Play("D3:2 Eb3:6", 5.5f, 0.35f, Horn);
        tape.Rustle(8.4f, 0.5f).Mix(8.9f, Voices.Murmur("Bailiff", 4.8f, Voices.MalePitch * 0.85f), 1.2f).Play("D2:8", 8.5f, 0.7f, Viol);
        tape.Play("D2 D2 D2 D2 D2 D2 D2 D2", 14, 1.16f, Drum).Steps(14, 23, 0.29f);
        // Accompany starts at 0, so the lambda moves each note 14 seconds on; four bars of 2.3
        // then end at 23.2, as the gate shuts.
        tape.Accompany("D2m Bb1 G1m A1", 2.3f, [3], (t, at, length, pitch) => Viol(t, at + 14, length, pitch));
        tape.Play("A3:2 D4 E4 F4:3 E4 D4:2 Bb3:2 A3:4", 14, 0.57f, Horn);
        tape.Mix(22.5f, SoundBank.Named("GateIron"), 1.4f).Thud(23).Latch(23.1f).Play("D4 F4 A4:4", 24.2f, 0.6f, Bell).Reverb(1.8f, 0.45f);
    });

    public static AudioClip Escape() => Tape.Record("FilmEscape", 10.5f, tape =>
    {
        tape.Mix(0, SoundBank.Named("Stream"), 2).Play("A2:5", 0, 0.9f, Viol).Play("A3 C4 E4 A4", 1, 0.8f, Bell);
        for (var at = 0.2f; at < 4.4f; at += 0.58f)
            tape.Noise(at, 0.3f, 700, 2200, 0.3f, 0.04f);
        tape.Play("D4 G4:2 A4 B4:2 D5:2 G5:6", 4.6f, 0.34f, Horn).Play("G2:6 C3:2 G2:6", 4.6f, 0.34f, Viol).Reverb(1.8f, 0.5f);
    });

    private static Tape Steps(this Tape tape, float from, float to, float stride)
    {
        // Next leaves out its upper bound, so this picks takes 1 to 4, the four that Foley
        // records; Named throws for a missing one.
        for (var at = from; at < to; at += stride)
            tape.Mix(at, SoundBank.Named($"StepStone{tape.Random.Next(1, 5)}"), 0.8f);
        return tape;
    }
}
