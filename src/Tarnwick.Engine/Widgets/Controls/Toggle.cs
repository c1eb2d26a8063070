namespace Tarnwick.Engine.Widgets;

public sealed class Toggle : Clickable
{
    private bool isOn;

    /// <summary>Raised on every change, also from code.</summary>
    public Signal<bool> Changed { get; } = new();

    /// <summary>Shown exactly while the toggle is on.</summary>
    public SceneObject? Mark
    {
        get;
        set
        {
            field = value;
            value?.SetActive(isOn);
        }
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            value?.Members.Add(this);
        }
    }

    /// <summary>
    /// Turning it on turns the rest of its group off first. The one that is on in a group that needs one stays on.
    /// </summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn || (!value && Group is { AllowsNone: false } && !Group.HasOtherOn(this)))
                return;

            SetSilently(value);
            if (value)
                Group?.TurnOffAllBut(this);
            Changed.Raise(value);
        }
    }

    /// <summary>Sets the state without an event and without regard to the group.</summary>
    public void SetSilently(bool on)
    {
        isOn = on;
        Mark?.SetActive(on);
    }

    protected override void OnDestroy() => Group = null;

    private protected override void Act() => IsOn = !IsOn;
}
