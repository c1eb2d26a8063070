/*
 * Builds the clips for movement, doors, objects and places, and supplies the small sounds they are
 * made of as extensions of Tape, which the combat, interface and film recipes use too. Each helper
 * adds to the samples and returns the same tape, so calls chain and layers overlap. Randomness
 * comes from the tape's own generator, so an added or removed draw shifts the later ones in that
 * recipe.
 */
using static Tarnwick.Content.Art.Sounds.SoundBank;
using static Tarnwick.Content.Art.Sounds.Tape;

namespace Tarnwick.Content.Art.Sounds;

/// <summary>The sounds of getting about and handling things.</summary>
internal static class Foley
{
    /// <summary>
    /// A clip's name is its key in SoundBank, where a duplicate throws. The Winch's second creak
    /// runs from 1 to 2.1 seconds in a loop of 2, so the creaks overlap by 0.1 at both joins. The
    /// walk's beats stand a quarter of 1.04 seconds apart, so the gait stays even when the clip is
    /// repeated.
    /// </summary>
    public static IEnumerable<AudioClip> Clips() =>
    [
        .. RecordTakes("StepStone", 4, 0.22f, t => Step(t, t.Between(1500, 2100), grit: 3), 0.3f),
        .. RecordTakes("StepGrass", 4, 0.28f, t => Step(t, t.Between(500, 700), grit: 14), 0.25f),
        .. RecordTakes("StepWood", 4, 0.22f, t => Step(t, 800, grit: 0).Ring(0, 0.09f, t.Between(150, 190), 0.9f), 0.32f),
        .. RecordTakes("Hoof", 4, 0.2f, t => Hoofbeat(t, 0), 0.5f),
        Record("HoovesWalk", 1.04f, t => Hoofbeats(t, 0, 0.26f, 0.52f, 0.78f), 0.45f),
        Record("HoovesGallop", 0.56f, t => Hoofbeats(t, 0, 0.08f, 0.17f), 0.6f),
        Record("Jump", 0.25f, t => t.Rustle(0, 0.2f).Noise(0, 0.08f, 700, 400, 0.6f), 0.25f),
        Record("Land", 0.3f, t => Step(t, 900, grit: 8).Tone(0, 0.2f, 90, 45, 1.2f).Rustle(0.03f, 0.2f), 0.5f),

        Record("DoorOpen", 0.95f, t => t.Latch(0).Creak(0.14f, 0.7f, 38, 75).Reverb(0.5f, 0.3f), 0.55f),
        Record("DoorClose", 0.9f, t => t.Creak(0, 0.35f, 70, 42).Thud(0.36f).Latch(0.38f).Reverb(0.5f, 0.4f), 0.65f),
        Record("DoorLocked", 0.45f, t => t.Latch(0).Knock(0.05f, 170).Latch(0.17f).Knock(0.22f, 160), 0.55f),
        Record("DoorUnlock", 0.65f, t => t.Clink(0, 3).Noise(0.2f, 0.2f, 2400, 3400, 0.25f, 0.08f, 5).Latch(0.42f), 0.55f),
        Record("GateIron", 1.3f, t => t.Ring(0, 0.4f, 310).Buzz(0.15f, 0.9f, 410, 520, Vowel.Eh * 2, Vowel.Ee * 2, 0.12f).Reverb(0.9f, 0.5f), 0.55f),
        Record("ChestOpen", 0.6f, t => t.Latch(0).Creak(0.08f, 0.4f, 60, 110), 0.5f),
        Record("ChestClose", 0.35f, t => t.Knock(0, 190).Thud(0).Latch(0.03f), 0.55f),
        Record("Lever", 0.8f, t => t.Creak(0, 0.4f, 25, 40).Latch(0.12f).Latch(0.26f).Thud(0.45f).Ring(0.45f, 0.3f, 420, 0.5f), 0.6f),
        Record("Winch", 2, t => t.Creak(0, 1.1f, 28, 44).Creak(1, 1.1f, 42, 26).Scatter(0, 2, 8, at => t.Knock(at, 500, 0.2f)), 0.4f, true),
        .. RecordTakes("StoneHit", 3, 0.5f, t => t.Knock(0, t.Between(700, 900)).Thud(0).Rubble(0.04f, 0.3f, 7).Reverb(0.5f, 0.4f)),
        Record("WallCollapse", 2.4f, t => t.Noise(0, 2, 160, 60, 1.5f, 0.02f).Rubble(0, 1.5f, 60).Thud(0).Thud(0.35f).Reverb(1, 0.5f)),
        Record("Anvil", 0.9f, t => t.Ring(0, 0.9f, 1180).Noise(0, 0.03f, 3000, 2000), 0.55f),

        Record("PickUp", 0.25f, t => t.Rustle(0, 0.18f).Knock(0.08f, 320, 0.35f), 0.4f),
        Record("Drop", 0.3f, t => t.Thud(0).Knock(0.09f, 260, 0.3f), 0.45f),
        Record("Coins", 0.6f, t => t.Clink(0, 9), 0.45f),
        Record("Keys", 0.5f, t => t.Clink(0, 4).Rustle(0, 0.1f), 0.4f),
        Record("Cloth", 0.4f, t => t.Rustle(0, 0.2f).Rustle(0.14f, 0.24f), 0.35f),
        Record("Armour", 0.55f, t => t.Rustle(0, 0.3f).Scatter(0, 0.3f, 22, at => t.Ring(at, 0.06f, t.Between(2500, 4200), 0.25f)), 0.45f),
        Record("Metal", 0.45f, t => t.Ring(0, 0.4f, 940, 0.6f).Knock(0, 400), 0.45f),
        Record("Wood", 0.3f, t => t.Knock(0, 420).Knock(0.08f, 540, 0.6f), 0.45f),
        Record("Bottle", 0.35f, t => t.Ring(0, 0.3f, 1900).Tone(0.06f, 0.1f, 350, 600, 0.4f), 0.35f),
        Record("Drink", 0.95f, t => t.Tone(0, 0.05f, 500, 900).Gulp(0.2f).Gulp(0.45f).Gulp(0.7f), 0.45f),
        Record("Eat", 0.75f, t => t.Crunch(0).Crunch(0.26f).Crunch(0.5f), 0.45f),
        Record("Page", 0.4f, t => t.Noise(0, 0.3f, 2200, 5000, 1, 0.12f).Noise(0.24f, 0.08f, 3200, 2000, 0.8f), 0.3f),

        Record("Fire", 4, t => t.Bed(180, 0.5f).Scatter(0, 4, 45, at => t.Noise(at, 0.015f, 3000, 1800, t.Between(0.2f, 1.4f))), 0.3f, true),
        Record("Stream", 4, t => t.Bed(1400, 0.25f).Scatter(0, 4, 160, at => Bubble(t, at)), 0.25f, true),
        Record("Wind", 16, t => t.Bed(300, 0.3f).Scatter(0, 16, 5, at => Birdsong(t, at)).Reverb(1.2f, 0.4f), 0.16f, true),
        Record("Cave", 12, t => t.Bed(90, 0.3f).Scatter(0, 12, 7, at => t.Tone(at, 0.06f, 900, t.Between(1500, 2300))).Reverb(2, 1), 0.2f, true),
    ];

    extension(Tape tape)
    {
        // Narrow noise gives the hit its pitch, and a shorter tone under it drops to 0.85 of that:
        // 400 hertz ends at 340.
        public Tape Knock(float at, float pitch, float gain = 1) =>
            tape.Noise(at, 0.07f, pitch, pitch, gain, 0.001f, 6).Tone(at, 0.06f, pitch, pitch * 0.85f, gain * 0.6f);

        public Tape Thud(float at) => tape.Tone(at, 0.24f, 120, 48, 1.3f).Noise(at, 0.12f, 380, 160, 0.7f);

        // The noise is laid before Between is called and takes one random number per sample, so
        // its length affects the pitch drawn here.
        public Tape Latch(float at) => tape.Noise(at, 0.025f, 3200, 2200, 0.7f).Ring(at, 0.07f, tape.Between(1100, 1500), 0.5f);

        // A buzz this low is heard as separate clicks. Roughness varies each cycle's speed by up
        // to 18 percent, so 50 hertz wanders between 41 and 59 and the clicks come unevenly.
        public Tape Creak(float at, float length, float from, float to) =>
            tape.Buzz(at, length, from, to, new(620, 1500), new(850, 2100), 0.55f, roughness: 0.18f);

        public Tape Rustle(float at, float length) => tape.Noise(at, length, 1500, 2800, 0.35f, length / 3, 0.6f);

        public Tape Rubble(float at, float length, int stones) =>
            tape.Scatter(at, length, stones, moment => tape.Knock(moment, tape.Between(250, 1500), tape.Between(0.1f, 0.45f)));

        // Nine coins start within 0.315 seconds and ring for 0.22, done by 0.535. Ring leaves out
        // partials from 0.45 of the sample rate up, so high pieces sound thinner: 2300 hertz keeps
        // five, 3900 only three.
        private Tape Clink(float at, int pieces) =>
            tape.Scatter(at, pieces * 0.035f, pieces, moment => tape.Ring(moment, 0.22f, tape.Between(2300, 3900), 0.5f));

        private Tape Gulp(float at) => tape.Tone(at, 0.13f, 150, 330, 1, 0.03f).Noise(at, 0.08f, 500, 900, 0.15f);

        private Tape Crunch(float at) => tape.Scatter(at, 0.12f, 9, moment => tape.Noise(moment, 0.04f, tape.Between(900, 3200), 900));

        // Long swells that overlap all round a loop make a steady, breathing noise.
        private Tape Bed(float centre, float gain)
        {
            // A swell lasts 3 seconds and a new one starts every 0.5, so about six sound at once.
            // This needs a looping tape: without the wrap, the beginning would have only the few
            // begun so far.
            for (var at = 0f; at < tape.Length; at += 0.5f)
                tape.Noise(at, 3, centre * tape.Between(0.7f, 1.3f), centre * tape.Between(0.7f, 1.3f), gain, 1);
            return tape;
        }
    }

    /// <summary>A hoof on firm ground: a knock, the thud of the leg behind it, and a click of the shoe.</summary>
    private static Tape Hoofbeat(Tape tape, float at) =>
        tape.Knock(at, tape.Between(380, 520)).Tone(at, 0.14f, 110, 55).Knock(at + 0.05f, 600, 0.4f);

    /// <summary>One round of a gait, each hoof a little unlike the others.</summary>
    private static void Hoofbeats(Tape tape, params float[] beats)
    {
        // The delay of up to 12 milliseconds is never negative, because a beat before 0 would give
        // a negative sample index.
        foreach (var at in beats)
            Hoofbeat(tape, at + tape.Between(0, 0.012f));
    }

    /// <summary>
    /// A low thump and a scuff come first, then a softer brush 0.05 to 0.08 seconds later. The
    /// latest grit ends at 0.19 seconds, inside the shortest step clip of 0.22. A grit of 0 adds
    /// none, as on wood.
    /// </summary>
    private static Tape Step(Tape tape, float scuff, int grit) => tape
        .Tone(0, 0.09f, tape.Between(100, 130), 60)
        .Noise(0, 0.06f, scuff, scuff / 2, 0.5f)
        .Noise(tape.Between(0.05f, 0.08f), 0.07f, scuff * 1.2f, scuff, 0.2f)
        .Scatter(0.01f, 0.15f, grit, at => tape.Noise(at, 0.03f, tape.Between(2500, 5500), 3000, 0.12f));

    private static void Bubble(Tape tape, float at)
    {
        // One draw serves both ends of the glide, so each bubble rises by half its pitch: 600
        // hertz ends at 900.
        var pitch = tape.Between(400, 1400);
        tape.Tone(at, 0.05f, pitch, pitch * 1.5f, tape.Between(0.05f, 0.25f));
    }

    private static void Birdsong(Tape tape, float at)
    {
        var (pitch, bend) = (tape.Between(2400, 3600), tape.Between(0.75f, 1.3f));
        // Next gives 2 to 5 chirps, laid from last to first. The count stops at 1, so the earliest
        // comes 0.13 seconds after the given moment, and five end 0.76 after it.
        for (var chirp = tape.Random.Next(2, 6); chirp > 0; chirp--)
            tape.Tone(at + (chirp * 0.13f), 0.11f, pitch, pitch * bend, 0.45f, 0.02f);
    }
}
