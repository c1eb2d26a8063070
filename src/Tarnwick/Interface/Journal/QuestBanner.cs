namespace Tarnwick.Interface.Journal;

/// <summary>Announces that a quest has started or is completed: it swells into view, stays, fades and is gone.</summary>
public sealed class QuestBanner : Component
{
    private const float Lifetime = 4.5f;
    private const float FadeSeconds = 0.5f;
    private const float StartScale = 0.9f;

    public required Label text;
    public required CanvasGroup group;

    private float age;

    protected override void OnFrame()
    {
        age += Time.Delta;
        var arrival = MathF.Min(age / FadeSeconds, 1);
        group.Alpha = MathF.Min(arrival, MathF.Max(Lifetime - age, 0) / FadeSeconds);
        Transform.LocalScale = new Vector3(float.Lerp(StartScale, 1, arrival));
        if (age >= Lifetime)
            Object.Destroy();
    }
}
