namespace Tarnwick.Quests.Dialogue;

/// <summary>Something being said: how long it has lasted, and the mouth that moves to it.</summary>
public sealed class Utterance(HeadBlendshapesManager? face, AudioClip? voice)
{
    private readonly float startTime = Time.Now;
    private float opening;
    private float target;

    public float Elapsed => Time.Now - startTime;

    /// <summary>One frame of speech. The mouth opens as far as the voice is loud, and then starts again from nearly shut.</summary>
    public void MoveMouth()
    {
        if (!TARNSettings.NPCS_FACIAL_ANIM_ENABLED || !face.Exists() || voice is not { FrameCount: > 0 })
            return;

        if (MathF.Abs(opening - target) <= 1)
        {
            opening = TarnAIFacialAnim.minMouthOpen;
            target = TarnAIFacialAnim.GetMouthMovementValue(startTime, voice.Frequency, voice.Samples);
        }

        opening = float.Lerp(opening, target, Math.Clamp(Time.Delta * TarnAIFacialAnim.smoothingSpeed, 0, 1));
        face.SetMouthBlendshape(opening);
    }

    public void CloseMouth() => face.Live()?.ResetMouthBlendshapes();
}
