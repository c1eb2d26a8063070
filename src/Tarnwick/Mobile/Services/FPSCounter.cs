/*
 * Averages real frame times and shows the reciprocal, even while hidden keeping the average
 * current.
 */
namespace Tarnwick.Mobile.Services;

/// <summary>Shows the smoothed frame rate, also while game time is stopped.</summary>
public sealed class FPSCounter : Component
{
    private const float Smoothing = 0.1f;

    public required Label _label;

    private float deltaTime;

    [NeverStale]
    public static FPSCounter? Instance { get => field.Live(); private set; }

    public bool IsShow => _label.Object.IsActive;

    public void Toggle(bool value) => _label.Object.SetActive(value);

    protected override void OnStart()
    {
        Instance = this;
        Toggle(StoredSwitch.FPS.IsOn);
    }

    protected override void OnFrame()
    {
        // Each frame closes a tenth of the gap: from 0.020 s, a 0.030 s frame gives 0.021 s, shown
        // as 48 fps.
        deltaTime += (Time.RealDelta - deltaTime) * Smoothing;
        if (IsShow && deltaTime > 0)
            _label.Show($"{1 / deltaTime:0} fps");
    }
}
