/*
 * Builds looping pieces, each a score run on a tape exactly as long as its bars. A score lays
 * chords and a tune from time 0, one of them drums as well, and then a Reverb that must come last
 * to cover them all. Chords are timed by the bar and the tune by the beat, so each must fill the
 * 16 bars by itself to stay with the other.
 */
using static Tarnwick.Content.Art.Sounds.Instruments;

namespace Tarnwick.Content.Art.Sounds;

/// <summary>The four pieces. Each is sixteen bars, and loops without a seam.</summary>
internal static class Music
{
    /// <summary>
    /// Each Chords string needs this many chords: fewer leave the end bare, and more wrap round
    /// onto the beginning.
    /// </summary>
    private const int Bars = 16;

    public static IEnumerable<AudioClip> Clips() =>
    [
        Piece("MusicMenu", beat: 0.68f, beatsInBar: 3, Menu),
        Piece("MusicPrison", beat: 0.8f, beatsInBar: 4, Prison),
        Piece("MusicValley", beat: 0.36f, beatsInBar: 6, Valley),
        Piece("MusicBattle", beat: 0.42f, beatsInBar: 4, Battle),
    ];

    /// <summary>
    /// MusicMenu lasts 0.68 * 3 * 16 = 32.64 seconds.
    /// </summary>
    private static AudioClip Piece(string name, float beat, int beatsInBar, Action<Tape, float, float> score) =>
        Tape.Record(name, beat * beatsInBar * Bars, tape => score(tape, beat, beat * beatsInBar), peak: 0.45f, loops: true);

    // A slow air in D minor.
    private static void Menu(Tape tape, float beat, float bar)
    {
        const string Chords = "D3m F3 C3 D3m | D3m F3 G3 A2m | Bb2 F3 C3 A2m | Bb2 C3 D3m D3m";
        const string Tune = """
            D5:1.5 E5:0.5 F5 | A5:2 F5 | G5:1.5 F5:0.5 E5 | D5:2 A4 | D5:1.5 E5:0.5 F5 | A5:2 C6 | B5:1.5 A5:0.5 G5 | A5:3
            D6:1.5 C6:0.5 Bb5 | A5:2 F5 | G5:1.5 A5:0.5 G5 | E5:2 C5 | D5 F5 Bb5 | G5:1.5 F5:0.5 E5 | D5:5 -
            """;
        // Six even notes a bar run root, fifth, octave, the third above it, octave, fifth: D3m
        // gives D3 A3 D4 F4 D4 A3.
        tape.Accompany(Chords, bar, [0, 2, 3, 4, 3, 2], Lute).Accompany(Chords, bar, [0], Viol).Play(Tune, 0, beat, Flute).Reverb(2, 0.55f);
    }

    // Bare and low, with room between the notes.
    private static void Prison(Tape tape, float beat, float bar)
    {
        const string Chords = "A2m A2m F2 E2 | A2m A2m D2m E2 | F2 F2 D2m A2m | D2m F2 E2 E2";
        const string Tune = """
            E4:2 A4 B4 | C5:3 B4 | A4:2 F4:2 | E4:4 | E4:2 A4 B4 | C5:2 E5:2 | D5:2 F4:2 | G#4:4
            A4:2 C5:2 | F5:3 E5 | D5:2 A4:2 | C5:3 B4 | A4:2 F4:2 | A4:2 C5:2 | B4:4 | -:4
            """;
        // Tones 0, 3 and 5 are only roots and fifths, so the "m" of a chord makes no difference
        // here.
        tape.Accompany(Chords, bar, [0], Viol).Accompany(Chords, bar, [3, 5], Lute).Play(Tune, 0, beat, Bell).Reverb(3.2f, 0.9f);
    }

    // A walking tune in G.
    private static void Valley(Tape tape, float beat, float bar)
    {
        const string Chords = "G2 C3 G2 D3 | G2 C3 D3 G2 | E3m C3 G2 D3 | E3m C3 D3 G2";
        const string Tune = """
            D5:2 G5 G5:2 A5 | G5:2 E5 C5:2 E5 | D5:2 B4 G4 B4 D5 | A4:5 - | D5:2 G5 G5:2 A5 | C6:2 B5 A5:2 G5 | F#5:2 D5 E5:2 F#5 | G5:5 -
            B5:2 G5 E5:2 G5 | A5:2 G5 E5:3 | D5:2 G5 B5:2 G5 | A5:5 - | B5:2 A5 G5:2 E5 | G5:2 E5 C5:2 E5 | D5 E5 F#5 A5:2 F#5 | G5:4 -:2
            """;
        tape.Accompany(Chords, bar, [0, 2, 3, 4, 3, 2], Lute).Accompany(Chords, bar, [2], Viol).Play(Tune, 0, beat, Flute).Reverb(1.5f, 0.4f);
    }

    // Horns over a gallop of drums.
    private static void Battle(Tape tape, float beat, float bar)
    {
        const string Chords = "E2m E2m C2 D2 | E2m E2m C2 B1 | A2m E2m C2 D2 | A2m E2m B1 B1";
        const string Tune = """
            E4:1.5 E4:0.5 G4 B4 | A4:0.5 G4:0.5 F#4 E4:2 | E4:1.5 G4:0.5 C5:2 | A4:1.5 F#4:0.5 D4:2
            E4:1.5 E4:0.5 G4 B4 | E5:1.5 D5:0.5 B4:2 | C5 B4 A4 G4 | F#4:3 -
            A4:1.5 B4:0.5 C5 E5 | B4:1.5 A4:0.5 G4:2 | G4:1.5 A4:0.5 C5 E5 | D5:3 A4
            C5:1.5 B4:0.5 A4 C5 | B4:1.5 A4:0.5 G4 E4 | F#4 D#4 F#4 A4 | B4:3 -
            """;
        // The pattern adds up to 4 beats, one bar, so it is laid again for each.
        for (var i = 0; i < Bars; i++)
            tape.Play("E2 B2:0.5 B2:0.5 E2:0.5 E2:0.5 B2:0.5 B2:0.25 B2:0.25", i * bar, beat, Drum);
        // Eight notes a bar make half a beat each, roots and fifths from the octave up: E2m gives
        // E3 E3 B3 E3 E3 B3 E4 B3.
        tape.Accompany(Chords, bar, [3, 3, 5, 3, 3, 5, 6, 5], Viol).Play(Tune, 0, beat, Horn).Reverb(1.2f, 0.35f);
    }
}
