namespace Tarnwick.Engine.Widgets;

/// <summary>Delivers widget events to the listeners on an object.</summary>
internal static class Dispatch
{
    /// <summary>The nearest object from <paramref name="start"/> upward that has a running listener.</summary>
    public static SceneObject? Nearest<TListener>(SceneObject? start)
    {
        for (var element = start; element is not null; element = element.Parent)
        {
            for (var i = 0; i < element.Components.Count; i++)
            {
                if (element.Components[i] is TListener and Component { IsRunning: true })
                    return element;
            }
        }

        return null;
    }

    /// <param name="isEnding">The event ends an earlier one, so listeners switched off since then get it too.</param>
    public static void Send<TListener, T>(SceneObject? target, T value, Action<TListener, T> call, bool isEnding = false)
        where TListener : class, ISceneMember
    {
        if (!target.Exists())
            return;

        using var listeners = Scratch<TListener>.Rent();
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is TListener listener && (isEnding || target.Components[i].IsRunning))
                listeners.List.Add(listener);
        }

        foreach (var listener in listeners.List)
        {
            try
            {
                call(listener, value);
            }
            catch (Exception exception)
            {
                Log.Fault(listener, typeof(TListener).Name, exception);
            }
        }
    }

    public static void Send<TListener>(SceneObject? target, Action<TListener> call, bool isEnding = false)
        where TListener : class, ISceneMember =>
        Send<TListener, Action<TListener>>(target, call, static (listener, call) => call(listener), isEnding);
}
