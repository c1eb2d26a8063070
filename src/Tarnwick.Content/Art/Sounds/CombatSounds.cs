/*
 * Builds the clips for fighting and magic as recipes that SoundBank gathers by name. Each recipe
 * lays its layers on one tape, borrowing Knock, Thud, Latch, Creak, Rustle and Rubble from Foley.
 * Order counts for Reverb, which echoes only what was laid before it.
 */
using static Tarnwick.Content.Art.Sounds.SoundBank;
using static Tarnwick.Content.Art.Sounds.Tape;

namespace Tarnwick.Content.Art.Sounds;

/// <summary>Blades, strings, shots and spells.</summary>
internal static class CombatSounds
{
    /// <summary>
    /// Gains only balance the layers inside a clip, because mastering scales the loudest sample to
    /// the peak, 0.8 where none is given. The takes of one sound share a recipe and differ because
    /// the seed comes from the numbered name. Fuse loops, so a grain starting at 1.45 seconds runs
    /// 0.04 past the end and comes in at the beginning.
    /// </summary>
    public static IEnumerable<AudioClip> Clips() =>
    [
        .. RecordTakes("Swing", 3, 0.32f, t => t.Noise(0, 0.32f, t.Between(1500, 2100), 450, 1, 0.11f, 2.5f), 0.5f),
        .. RecordTakes("SwingHeavy", 2, 0.55f, t => t.Noise(0, 0.55f, t.Between(800, 1000), 180, 1, 0.2f, 2.5f), 0.6f),
        .. RecordTakes("HitFlesh", 3, 0.3f, t => t.Thud(0).Noise(0, 0.16f, t.Between(1300, 1900), 500, 0.9f)),
        .. RecordTakes("HitBlunt", 3, 0.3f, t => t.Thud(0).Knock(0, t.Between(200, 280))),
        .. RecordTakes("BlockMetal", 3, 0.7f, t => t.Ring(0, 0.7f, t.Between(780, 1050)).Noise(0, 0.05f, 4000, 2500)),
        .. RecordTakes("BlockWood", 3, 0.3f, t => t.Knock(0, t.Between(240, 320), 1.4f).Thud(0).Latch(0.01f)),
        Record("DrawBlade", 0.7f, t => t.Noise(0, 0.35f, 2600, 5200, 0.7f, 0.2f, 7).Ring(0.22f, 0.48f, 2100, 0.35f), 0.45f),
        Record("SheatheBlade", 0.5f, t => t.Noise(0, 0.33f, 4200, 1900, 0.6f, 0.12f, 6).Latch(0.3f).Knock(0.3f, 300, 0.5f), 0.45f),

        Record("BowDraw", 0.7f, t => t.Knock(0, 900, 0.3f).Creak(0.08f, 0.6f, 22, 58), 0.35f),
        Record("BowRelease", 0.45f, t => t.Pluck(0, 0.3f, 128, 2).Noise(0.01f, 0.4f, 2600, 900, 0.35f, 0.03f, 3), 0.65f),
        Record("CrossbowLoad", 0.8f, t => t.Creak(0, 0.55f, 25, 60).Latch(0.18f).Latch(0.36f).Latch(0.6f).Knock(0.6f, 350), 0.45f),
        Record("CrossbowRelease", 0.4f, t => t.Latch(0).Knock(0.01f, 260, 1.3f).Pluck(0.01f, 0.25f, 175, 1.6f), 0.7f),
        Record("ArrowHit", 0.35f, t => t.Knock(0, 380, 1.4f).Buzz(0.02f, 0.2f, 42, 36, Vowel.Oo, Vowel.Hum, 0.25f), 0.6f),

        Record("Shot", 1.2f, t => Blast(t, 0.4f).Reverb(1.1f, 0.45f), 0.95f),
        Record("ShotRapid", 0.6f, t => Blast(t, 0.18f).Latch(0.07f).Reverb(0.6f, 0.35f), 0.85f),
        Record("DryFire", 0.12f, t => t.Latch(0), 0.4f),
        Record("Reload", 1.1f, t => t.Latch(0).Rustle(0.15f, 0.4f).Knock(0.62f, 520).Latch(0.85f).Latch(0.95f), 0.5f),
        Record("LoadRound", 0.3f, t => t.Noise(0, 0.1f, 2500, 3500, 0.3f, 0.04f, 4).Latch(0.11f), 0.45f),
        Record("Fuse", 1.5f, t => t.Scatter(0, 1.5f, 130, at => t.Noise(at, 0.09f, 5500, 4500, t.Between(0.3f, 1))), 0.25f, loops: true),
        Record("Explosion", 2.4f, t => Blast(t, 1.8f).Rubble(0.25f, 1.2f, 18).Reverb(1.6f, 0.6f), 0.95f),

        Record("SpellFire", 0.9f, t => Flames(t.Noise(0, 0.9f, 220, 1100, 1.2f, 0.25f)).Tone(0, 0.7f, 70, 150, 0.5f, 0.2f), 0.65f),
        Record("SpellImpact", 1, t => Flames(t.Noise(0, 0.9f, 1300, 130, 1.4f, 0.01f)).Thud(0), 0.85f),
        Record("SpellHeal", 1.7f, t => t.Arpeggio("E5 G#5 B5 E6 G#6", 0.08f, Instruments.Bell).Reverb(1.4f, 0.7f), 0.5f),
    ];

    /// <summary>
    /// The crack of 0.05 seconds is the same for any length; only the falling noise and the low
    /// tone grow. The tone takes 0.7 of the length: 0.28 seconds for 0.4, and 1.26 for 1.8.
    /// </summary>
    private static Tape Blast(Tape tape, float length) =>
        tape.Noise(0, 0.05f, 4000, 1500, 2, 0.0005f, 0.5f).Noise(0, length, 900, 70, 1.6f, 0.001f, 0.7f).Tone(0, length * 0.7f, 140, 35, 2);

    /// <summary>
    /// The crackles start between 0.05 and 0.7 seconds and last 0.02, so they are over by 0.72,
    /// inside the 0.9 seconds of noise in both spells.
    /// </summary>
    private static Tape Flames(Tape tape) => tape.Scatter(0.05f, 0.65f, 20, at => tape.Noise(at, 0.02f, 3200, 2000, 0.5f));
}
