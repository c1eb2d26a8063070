namespace Tarnwick.Engine.Scenes;

/// <summary>Ends objects and components. Each of these is harmless twice, and on nothing.</summary>
public static class Destruction
{
    /// <summary>Destroys the object and its descendants late in this frame, or after a delay in game seconds.</summary>
    public static void Destroy(this SceneObject? target, float delay = 0)
    {
        if (!target.Exists())
            return;

        target.IsDoomed |= delay <= 0;
        GameHost.Current.Lifecycle.Condemn(target, delay);
    }

    /// <summary>Destroys this one component, and leaves its object.</summary>
    public static void Destroy(this Component? target, float delay = 0)
    {
        if (!target.Exists())
            return;

        target.IsDoomed |= delay <= 0;
        GameHost.Current.Lifecycle.Condemn(target, delay);
    }

    public static void DestroyAtOnce(this SceneObject? target)
    {
        if (target.Exists())
            SceneObject.TearDown([target]);
    }

    public static void DestroyAtOnce(this Component? target)
    {
        if (!target.Exists())
            return;

        target.Retire();
        target.NotifyDestroyed();
        target.IsDestroyed = true;
        target.Object.Forget(target);
    }

    /// <summary>Empties an object, at once, so that it can be filled again in the same frame.</summary>
    public static void DestroyChildren(this SceneObject parent)
    {
        foreach (var child in parent.Children.ToArray())
            child.DestroyAtOnce();
    }
}
