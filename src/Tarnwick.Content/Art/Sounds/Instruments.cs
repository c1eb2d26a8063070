/*
 * Turns a note's time, length and pitch into layers on a tape, in the one shape that Notation's
 * Play and Accompany call for each note. The players differ in harmonics, swell and how long they
 * sound past the written length.
 */
namespace Tarnwick.Content.Art.Sounds;

/// <summary>Lays one note on a tape.</summary>
public delegate void Instrument(Tape tape, float at, float length, float pitch);

/// <summary>A small band of village players.</summary>
public static class Instruments
{
    /// <summary>
    /// A note of 0.3 seconds still rings for 1.3, over those that follow.
    /// </summary>
    public static void Lute(Tape tape, float at, float length, float pitch) =>
        tape.Pluck(at, MathF.Max(length * 2, 1.3f), pitch, tape.Between(0.5f, 0.65f));

    public static void Flute(Tape tape, float at, float length, float pitch) =>
        tape.Hold(at, length, pitch, [1, 0.22f, 0.1f, 0.03f], 0.3f).Noise(at, 0.12f, pitch * 2, pitch * 2, 0.03f, 0.02f, 4);

    public static void Horn(Tape tape, float at, float length, float pitch) =>
        tape.Hold(at, length, pitch, [1, 0.75f, 0.5f, 0.3f, 0.16f, 0.07f], 0.2f, 0.03f);

    public static void Viol(Tape tape, float at, float length, float pitch) =>
        tape.Hold(at, length + 0.1f, pitch, [1, 0.55f, 0.4f, 0.2f, 0.14f], 0.13f, MathF.Min(length / 4, 0.3f));

    public static void Bell(Tape tape, float at, float length, float pitch) =>
        tape.Tone(at, MathF.Max(length * 2, 1.2f), pitch, pitch, 0.35f).Tone(at, 0.5f, pitch * 3.01f, pitch * 3.01f, 0.07f);

    /// <summary>
    /// The tone falls an octave, from 1.6 to 0.8 of the pitch: E2, about 82 hertz, slides from 132
    /// to 66.
    /// </summary>
    public static void Drum(Tape tape, float at, float length, float pitch) =>
        tape.Tone(at, MathF.Max(length, 0.25f), pitch * 1.6f, pitch * 0.8f, 0.8f).Noise(at, 0.08f, pitch * 9, pitch * 5, 0.16f);
}
