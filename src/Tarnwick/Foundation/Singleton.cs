namespace Tarnwick.Foundation;

/// <summary>A component that is reached through its class: <c>GameStatus.instance</c>.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    /// <summary>The live instance; none before it is created and none once it is destroyed.</summary>
    [NeverStale]
    public static T? instance { get => field.Live(); private set; }

    /// <summary>The instance, for callers that cannot work without it.</summary>
    public static T Required => instance ?? throw new InvalidOperationException($"No loaded scene holds the {typeof(T).Name}.");

    protected virtual DuplicateRule Duplicates => DuplicateRule.ReportAndRemove;

    protected sealed override void OnCreate()
    {
        if (instance is { } older && !Supersedes(older))
            return;

        instance = (T)this;
        OnBecomeInstance();
    }

    /// <summary>The creation call, which a duplicate that has to give way never gets.</summary>
    protected virtual void OnBecomeInstance() { }

    protected virtual void ReportDuplicate() =>
        Log.Error($"Anomaly detected with the Singleton Pattern of '{typeof(T).Name}', are you using multple {typeof(T).Name}?");

    private bool Supersedes(T older)
    {
        if (Duplicates is DuplicateRule.ReportAndRemove or DuplicateRule.ReportAndKeep)
            ReportDuplicate();

        switch (Duplicates)
        {
            case DuplicateRule.ReportAndRemove or DuplicateRule.RemoveQuietly:
                this.DestroyAtOnce();
                break;
            case DuplicateRule.RemoveObjectQuietly:
                Object.SetActive(false);
                Object.Destroy();
                break;
            case DuplicateRule.DestroyOlder:
                older.Object.Destroy();
                break;
        }

        return Duplicates is DuplicateRule.TakeOver or DuplicateRule.DestroyOlder;
    }
}
