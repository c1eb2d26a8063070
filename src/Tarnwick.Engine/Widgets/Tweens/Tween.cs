namespace Tarnwick.Engine.Widgets;

/// <summary>
/// Changes a value over real time, from what it is at the call. A second tween does not cancel the first: the later one
/// has the last word in each frame, and both complete. One whose target is destroyed ends without completing.
/// </summary>
public static class Tween
{
    private static readonly PerRun<List<Running>> All = new(() => []);

    public static void Scale(Transform target, Vector3 to, float seconds, Action? done = null, Easing easing = Easing.InOutSine)
    {
        var from = target.LocalScale;
        Start(target, seconds, share => target.LocalScale = Vector3.Lerp(from, to, share), done, easing);
    }

    public static void Fade(CanvasGroup target, float to, float seconds, Action? done = null, Easing easing = Easing.InOutSine)
    {
        var from = target.Alpha;
        Start(target, seconds, share => target.Alpha = float.Lerp(from, to, share), done, easing);
    }

    public static void Fade(Graphic target, float to, float seconds, Action? done = null, Easing easing = Easing.InOutSine)
    {
        var from = target.Color.A;
        Start(target, seconds, share => target.Color = target.Color with { A = float.Lerp(from, to, share) }, done, easing);
    }

    /// <param name="apply">Gets the eased progress once a frame, the last time exactly 1.</param>
    public static void Start(
        ISceneMember target, float seconds, Action<float> apply, Action? done = null, Easing easing = Easing.InOutSine) =>
        All.Value.Add(new Running(target, seconds, apply, done, easing));

    internal static void Advance(float realSeconds)
    {
        // Tweens that a completion starts begin with the next frame.
        var tweens = All.Value;
        for (int i = 0, count = tweens.Count; i < count; i++)
            tweens[i].Advance(realSeconds);
        tweens.RemoveAll(static tween => tween.IsOver);
    }

    private sealed class Running(ISceneMember target, float seconds, Action<float> apply, Action? done, Easing easing)
    {
        private float elapsed;

        public bool IsOver { get; private set; }

        public void Advance(float realSeconds)
        {
            elapsed += realSeconds;
            IsOver = elapsed >= seconds || target.IsDestroyed;
            if (target.IsDestroyed)
                return;

            try
            {
                apply(IsOver ? 1 : Ease(elapsed / seconds));
                if (IsOver)
                    done?.Invoke();
            }
            catch (Exception exception)
            {
                IsOver = true;
                Log.Fault(target, nameof(Tween), exception);
            }
        }

        private float Ease(float share) => easing == Easing.Linear ? share : (1 - MathF.Cos(share * MathF.PI)) / 2;
    }
}
