/*
 * Builds the interface's clips from Foley's handling sounds and the story's signals from short
 * tunes in Notation's text, for SoundBank to gather by name.
 */
using static Tarnwick.Content.Art.Sounds.Tape;

namespace Tarnwick.Content.Art.Sounds;

/// <summary>The interface's sounds, and the short tunes that mark a turn of the story.</summary>
internal static class Jingles
{
    public static IEnumerable<AudioClip> Clips() =>
    [
        Record("Click", 0.1f, t => t.Knock(0, 720), 0.3f),
        Record("ScreenOpen", 0.35f, t => t.Rustle(0, 0.28f).Latch(0.02f), 0.3f),
        Record("ScreenClose", 0.3f, t => t.Rustle(0, 0.16f).Knock(0.13f, 240, 0.6f), 0.3f),
        Record("Notice", 0.9f, t => t.Arpeggio("A4 D5", 0.09f, Instruments.Lute), 0.3f),
        Record("Objective", 1.6f, t => t.Arpeggio("D5 A5", 0.13f, Instruments.Bell).Reverb(1.2f, 0.5f), 0.4f),
        Record("QuestBegun", 2.4f, t => Fanfare(t, "D4 A4 D5:5", "D3:7"), 0.55f),
        Record("QuestDone", 2.9f, t => Fanfare(t, "A4 D5 E5 F#5:2 E5 A5:5", "D3:3 G3:3 D3:5"), 0.55f),
        Record("QuestFailed", 2.4f, t => Fanfare(t, "F4:2 E4:2 D4:4", "Bb2:2 A2:2 D3:4"), 0.5f),
        Record("Death", 4, t => Fanfare(t.Thud(0), "A3:4 G3:2 F3:2 D3:8", "D2:16"), 0.6f),
    ];

    /// <summary>
    /// Tune and bass need equal beats to end together: QuestDone has 11 in each, 1.87 seconds at
    /// 0.17, which leaves about one of its 2.9 for the echo. Death's thud is laid before the call,
    /// so it echoes too.
    /// </summary>
    private static Tape Fanfare(Tape tape, string tune, string bass) =>
        tape.Play(tune, 0, 0.17f, Instruments.Horn).Play(bass, 0, 0.17f, Instruments.Viol).Reverb(1.3f, 0.5f);
}
