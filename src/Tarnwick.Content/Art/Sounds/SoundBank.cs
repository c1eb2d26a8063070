namespace Tarnwick.Content.Art.Sounds;

/// <summary>Every clip by its name, which is also how content refers to it. Nothing is synthesised until it is played.</summary>
public static class SoundBank
{
    private static readonly Dictionary<string, AudioClip> ByName =
        ((AudioClip[])[.. Foley.Clips(), .. CombatSounds.Clips(), .. Jingles.Clips(), .. Voices.Clips(), .. Music.Clips()])
        .ToDictionary(clip => clip.Name);

    public static IReadOnlyCollection<AudioClip> All => ByName.Values;

    public static AudioClip Named(string name) =>
        ByName.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no sound \"{name}\".", nameof(name));

    /// <summary>The takes of one sound, such as "StepStone1" to "StepStone4" for "StepStone".</summary>
    public static AudioClip[] Takes(string name) =>
        [Named(name + 1), .. Enumerable.Range(2, 8).Select(take => name + take).Where(ByName.ContainsKey).Select(Named)];

    internal static IEnumerable<AudioClip> RecordTakes(string name, int takes, float seconds, Action<Tape> recipe, float peak = 0.8f) =>
        Enumerable.Range(1, takes).Select(take => Tape.Record(name + take, seconds, recipe, peak));
}
