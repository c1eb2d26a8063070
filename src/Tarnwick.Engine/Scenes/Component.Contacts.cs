using System.Collections.Concurrent;
using System.Reflection;

namespace Tarnwick.Engine.Scenes;

// The calls of the physics. They reach the components on a collider's object and on its body's, disabled ones too.
public abstract partial class Component
{
    private static readonly ConcurrentDictionary<Type, bool> TriggerListeners = new();

    /// <summary>Whether this class overrides a trigger call. Volumes that nobody listens to are never tested.</summary>
    internal bool ListensToTriggers => TriggerListeners.GetOrAdd(GetType(), static type => type
        .GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
        .Any(method => method.DeclaringType != typeof(Component)
            && method.Name is nameof(OnTriggerEnter) or nameof(OnTriggerStay) or nameof(OnTriggerExit)));

    internal static void SendCollisionEnter(Collider own, Collision collision) =>
        Send(own, collision, static (to, what) => to.OnCollisionEnter(what), nameof(OnCollisionEnter));

    internal static void SendTriggerEnter(Collider own, Collider other) =>
        Send(own, other, static (to, what) => to.OnTriggerEnter(what), nameof(OnTriggerEnter));

    internal static void SendTriggerStay(Collider own, Collider other) =>
        Send(own, other, static (to, what) => to.OnTriggerStay(what), nameof(OnTriggerStay));

    internal static void SendTriggerExit(Collider own, Collider other) =>
        Send(own, other, static (to, what) => to.OnTriggerExit(what), nameof(OnTriggerExit));

    internal static void SendControllerHit(Collider own, Hit hit) =>
        Send(own, hit, static (to, what) => to.OnControllerHit(what), nameof(OnControllerHit));

    /// <summary>Two solid colliders have come to touch, at least one of them on a dynamic body.</summary>
    protected virtual void OnCollisionEnter(Collision collision) { }

    /// <summary>A trigger has come to overlap another collider, at least one of them on a body or a controller.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>In every physics step of an overlap after its first.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>The two have moved apart. Switching either off, or destroying it, is no exit.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>The character controller on this object met something in the move that is just ending.</summary>
    protected virtual void OnControllerHit(Hit hit) { }

    private static void Send<T>(Collider own, T argument, Action<Component, T> call, string name)
    {
        var bodyObject = own.Body.Live()?.Object;
        Send(own.Object, argument, call, name);
        if (bodyObject is not null && bodyObject != own.Object)
            Send(bodyObject, argument, call, name);
    }

    private static void Send<T>(SceneObject target, T argument, Action<Component, T> call, string name)
    {
        for (var i = 0; i < target.Components.Count && target.IsActiveInHierarchy; i++)
        {
            var component = target.Components[i];
            try
            {
                call(component, argument);
            }
            catch (Exception exception)
            {
                Log.Fault(component, name, exception);
            }
        }
    }
}
