namespace Tarnwick.Engine.Animation;

/// <summary>A component that runs a controller on the objects under its own, in the frame's animation step.</summary>
public abstract class Animated : Component
{
    private readonly HashSet<string> unheard = [];
    private Puppet? puppet;

    private protected Animated() { }

    /// <summary>Whether it goes on while game time stands still.</summary>
    public bool UsesRealTime { get; set; }

    internal bool IsListed { get; set; }

    private protected AnimatorController? Machine { get; private set; }

    private protected ParameterValues Values { get; private set; } = new([]);

    private protected LayerPlayer[] Layers { get; private set; } = [];

    private protected Puppet? Puppet => puppet ??= Machine is null ? null : new Puppet(Machine, Object);

    internal abstract void Animate(float seconds);

    protected override void OnEnable() => GameHost.Current.Animation.Add(this);

    /// <summary>Puts the bones back at rest and starts afresh. They are looked up again when they are next posed.</summary>
    private protected void Load(AnimatorController? controller)
    {
        puppet?.Rest();
        (puppet, Machine, Values) = (null, controller, new(controller?.Parameters ?? []));
        Layers = [.. controller?.Layers.Select(layer => new LayerPlayer(layer, Values)) ?? []];
    }

    private protected void FireEvents()
    {
        // An operation may play another state, exchange the controller, or update this very animator.
        var layers = Layers;
        using var due = Scratch<ClipEvent>.Rent();
        foreach (var layer in layers)
        {
            var cuts = layer.Cuts;
            due.List.Clear();
            layer.Current.CollectEvents(due.List);
            foreach (var next in due.List)
            {
                if (layers != Layers || layer.Cuts != cuts)
                    break;
                if (!AnimationEvents.Send(next, Object) && unheard.Add(next.Name))
                    Log.Warning($"Nothing on {Object.Path} takes the animation event {next.Name}.");
            }
        }
    }
}
