using System.Reflection;

namespace Tarnwick.Engine.Animation;

/// <summary>The operations that clips may call: for each class of component, its marked methods and its ancestors'.</summary>
internal static class AnimationEvents
{
    private static readonly RecipeBook<Type, Dictionary<string, Operation>> Operations = new(Discover);

    /// <summary>Calls the operation on every component of the object that has it, enabled or not. False if none has.</summary>
    public static bool Send(ClipEvent due, SceneObject target)
    {
        var wasHeard = false;
        for (var i = 0; i < target.Components.Count; i++)
        {
            var component = target.Components[i];
            if (component.IsDestroyed || !Operations[component.GetType()].TryGetValue(due.Name, out var operation))
                continue;

            wasHeard = true;
            try
            {
                _ = operation.TakesArgument
                    ? operation.Method.Invoke(component, due.Argument)
                    : operation.Method.Invoke(component);
            }
            catch (Exception exception)
            {
                Log.Fault(component, due.Name, exception);
            }
        }

        return wasHeard;
    }

    private static Dictionary<string, Operation> Discover(Type type)
    {
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        Dictionary<string, Operation> found = type == typeof(Component) ? [] : new(Operations[type.BaseType!]);
        foreach (var method in type.GetMethods(Own).Where(method => method.IsDefined(typeof(AnimationEventAttribute))))
            found[method.Name] = new(MethodInvoker.Create(method), method.GetParameters().Length > 0);
        return found;
    }

    private sealed record Operation(MethodInvoker Method, bool TakesArgument);
}
