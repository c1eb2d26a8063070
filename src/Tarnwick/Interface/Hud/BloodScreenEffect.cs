namespace Tarnwick.Interface.Hud;

/// <summary>Reddens the view after a hit, and lets it clear again.</summary>
public sealed class BloodScreenEffect : Singleton<BloodScreenEffect>
{
    private const float Strongest = 0.65f;
    private const float HoldSeconds = 1;

    public required Image _background;

    private Routine? _flashRoutine;

    /// <summary>How much of the view shows through the red: all of it at 1.</summary>
    public float Multiply
    {
        get => 1 - _background.Color.A;
        private set => _background.Color = _background.Color with { A = 1 - value };
    }

    public void OnHit()
    {
        Stop(_flashRoutine);
        _flashRoutine = Run(Flash());
    }

    protected override void ReportDuplicate() =>
        Log.Info("Anomaly detected with the singleton pattern of 'BloodScreenEffect', do you have multiple instances?");

    private IEnumerator<Wait> Flash()
    {
        _background.Object.SetActive(true);
        Multiply = Strongest;
        yield return Wait.Seconds(HoldSeconds);
        for (var time = Time.Delta; time <= 1; time += Time.Delta)
        {
            Multiply = Maths.Lerp(Strongest, 1, time);
            yield return Wait.Frame;
        }

        _background.Object.SetActive(false);
    }
}
