namespace Tarnwick.Engine.Widgets;

/// <summary>
/// An event of a widget. What a screen binds stays for good; listeners added in play can be removed. Raising runs on a
/// snapshot, and an exception ends only the call that threw.
/// </summary>
public abstract class SignalOf<TCall>
    where TCall : Delegate
{
    private TCall? bindings;
    private TCall? listeners;

    public void Bind(TCall? call) => bindings = (TCall?)Delegate.Combine(bindings, call);

    public void AddListener(TCall call) => listeners = (TCall?)Delegate.Combine(listeners, call);

    public void RemoveListener(TCall call) => listeners = (TCall?)Delegate.Remove(listeners, call);

    /// <summary>Leaves the bindings.</summary>
    public void RemoveAllListeners() => listeners = null;

    private protected void Raise<T>(T value, Action<TCall, T> invoke)
    {
        foreach (var calls in (ReadOnlySpan<TCall?>)[bindings, listeners])
        {
            foreach (var call in Delegate.EnumerateInvocationList(calls))
            {
                try
                {
                    invoke(call, value);
                }
                catch (Exception exception)
                {
                    Log.Error($"{call.Method.DeclaringType?.Name}.{call.Method.Name} failed in a widget's event", exception);
                }
            }
        }
    }
}

public sealed class Signal : SignalOf<Action>
{
    public void Raise() => Raise(0, static (call, _) => call());
}

public sealed class Signal<T> : SignalOf<Action<T>>
{
    public void Raise(T value) => Raise(value, static (call, value) => call(value));
}
