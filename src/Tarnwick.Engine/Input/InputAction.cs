namespace Tarnwick.Engine.Input;

/// <summary>Something that the player can do, by name, whichever key, stick or on-screen control does it.</summary>
public sealed class InputAction(string name, params Key[] keys)
{
    private Vector2 driven;
    private bool drivenSinceUpdate;
    private float heldFor;
    private int performedInFrame = -1;

    /// <summary>Raised for every phase, before that phase's own event.</summary>
    public event Action<ActionContext>? Changed;

    public event Action<ActionContext>? Started;

    public event Action<ActionContext>? Performed;

    public event Action<ActionContext>? Cancelled;

    public string Name => name;

    public IReadOnlyList<Key> Keys => keys;

    /// <summary>Makes it an action of two axes, which is performed again whenever their value changes.</summary>
    public Func<Vector2>? Axes { get; init; }

    /// <summary>All of these follow the same button, each with phases of its own.</summary>
    public Interaction[] Interactions { get; init; } = [Interaction.Press];

    /// <summary>In real seconds.</summary>
    public float HoldTime { get; init; } = 0.4f;

    public Vector2 Value { get; private set; }

    public bool IsDown => Value != Vector2.Zero;

    /// <summary>Whether it was performed in this frame.</summary>
    public bool Triggered => performedInFrame == Time.Frame;

    /// <summary>Holds or releases the action as a key would; for on-screen controls and adapters. No press is too short.</summary>
    public void Drive(bool down)
    {
        driven = down ? Vector2.UnitX : Vector2.Zero;
        drivenSinceUpdate |= down;
    }

    internal void Update()
    {
        var value = drivenSinceUpdate || AnyKeyIsDown() ? Vector2.UnitX : driven + (Axes?.Invoke() ?? Vector2.Zero);
        drivenSinceUpdate = false;
        Follow(value, mayTap: true);
    }

    /// <summary>Cancels whatever is under way.</summary>
    internal void Interrupt()
    {
        (driven, drivenSinceUpdate) = (Vector2.Zero, false);
        Follow(Vector2.Zero, mayTap: false);
    }

    private bool AnyKeyIsDown()
    {
        // A key that was already down when the action came into use belongs to whatever it did then.
        foreach (var key in keys)
        {
            if (IsDown ? Devices.IsDown(key) : Devices.WentDown(key))
                return true;
        }

        return false;
    }

    private void Follow(Vector2 value, bool mayTap)
    {
        var (wasDown, moved) = (IsDown, value != Value);
        var wasLong = wasDown && heldFor >= HoldTime;
        heldFor = wasDown ? heldFor + Time.RealDelta : 0;
        Value = value;

        foreach (var interaction in Interactions)
        {
            if (IsDown)
                FollowHeld(interaction, !wasDown, moved, !wasLong && heldFor >= HoldTime);
            else if (wasDown && interaction != Interaction.Tap)
                Raise(ActionPhase.Cancelled, interaction);
            else if (wasDown && !wasLong)
                Raise(mayTap ? ActionPhase.Performed : ActionPhase.Cancelled, interaction);
        }
    }

    private void FollowHeld(Interaction interaction, bool began, bool moved, bool becameLong)
    {
        if (began)
            Raise(ActionPhase.Started, interaction);

        if (interaction == Interaction.Press ? moved : becameLong)
            Raise(interaction == Interaction.Tap ? ActionPhase.Cancelled : ActionPhase.Performed, interaction);
    }

    private void Raise(ActionPhase phase, Interaction interaction)
    {
        if (phase == ActionPhase.Performed)
            performedInFrame = Time.Frame;

        var context = new ActionContext(phase, interaction, Value);
        try
        {
            Changed?.Invoke(context);
            (phase switch { ActionPhase.Started => Started, ActionPhase.Performed => Performed, _ => Cancelled })?.Invoke(context);
        }
        catch (Exception exception)
        {
            Log.Error($"A listener of the action \"{name}\" failed", exception);
        }
    }
}
