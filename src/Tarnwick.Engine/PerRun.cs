namespace Tarnwick.Engine;

/// <summary>
/// Static state that must not leak from one <see cref="GameHost"/> into the next. The value is made on first use in
/// each run, and disposed with the run if it can be.
/// </summary>
public sealed class PerRun<T>(Func<T> make) : IDisposable
    where T : class
{
    private T? value;

    public T Value => value ?? Make();

    void IDisposable.Dispose()
    {
        (value as IDisposable)?.Dispose();
        value = null;
    }

    private T Make()
    {
        var host = GameHost.Current;
        value = make();
        host.Own(this);
        return value;
    }
}
