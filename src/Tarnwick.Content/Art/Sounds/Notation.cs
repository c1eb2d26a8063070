namespace Tarnwick.Content.Art.Sounds;

/// <summary>
/// Tunes as text: "D4 F#4:2 -:1 | Bb3:0.5" is a D of one beat, an F sharp of two, a rest and a short B flat. Bar lines are
/// for the reader. Chords are a root and "m" for minor: "D3m F3 C3".
/// </summary>
public static class Notation
{
    extension(Tape tape)
    {
        public Tape Play(string tune, float at, float beat, Instrument instrument)
        {
            foreach (var word in Words(tune))
            {
                var parts = word.Split(':');
                var length = beat * (parts.Length > 1 ? float.Parse(parts[1]) : 1);
                if (parts[0] != "-")
                    instrument(tape, at, length, Pitch(parts[0]));
                at += length;
            }

            return tape;
        }

        public Tape Arpeggio(string notes, float beat, Instrument instrument) => tape.Play(notes, 0, beat, instrument);

        /// <summary>Plays each chord for one bar, in even notes that count up its tones: 0 root, 1 third, 2 fifth, 3 octave…</summary>
        public Tape Accompany(string chords, float bar, int[] figure, Instrument instrument)
        {
            var (at, length) = (0f, bar / figure.Length);
            foreach (var chord in Words(chords))
            {
                int[] triad = [0, chord.EndsWith('m') ? 3 : 4, 7];
                foreach (var tone in figure)
                {
                    instrument(tape, at, length, Pitch(chord.TrimEnd('m'), triad[tone % 3] + (tone / 3 * 12)));
                    at += length;
                }
            }

            return tape;
        }
    }

    private static string[] Words(string text) => text.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries);

    private static float Pitch(string note, int semitonesUp = 0)
    {
        var accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var fromC0 = "C D EF G A B".IndexOf(note[0]) + accidental + ((note[^1] - '0') * 12) + semitonesUp;
        return 440 * MathF.Pow(2, (fromC0 - 57) / 12f);
    }
}
