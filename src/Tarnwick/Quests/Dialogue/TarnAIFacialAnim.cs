namespace Tarnwick.Quests.Dialogue;

/// <summary>Turns the loudness of a voice into how far the mouth is open.</summary>
public static class TarnAIFacialAnim
{
    public const float smoothingSpeed = 15;
    public const float minMouthOpen = 10;

    /// <summary>From <see cref="minMouthOpen"/> in silence to 100 at full amplitude.</summary>
    public static float GetMouthMovementValue(float startTime, float clipFrequency, ReadOnlySpan<float> samples)
    {
        var at = Math.Clamp((Time.Now - startTime) * clipFrequency, 0, samples.Length - 1);
        var (before, after) = ((int)MathF.Floor(at), (int)MathF.Ceiling(at));
        var loudness = float.Lerp(MathF.Abs(samples[before]), MathF.Abs(samples[after]), at - before);
        return float.Lerp(minMouthOpen, 100, MathF.Sqrt(Math.Clamp(loudness, 0, 1)));
    }
}
