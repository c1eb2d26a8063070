namespace Tarnwick.Engine.Widgets;

/// <summary>Keeps at most one of its toggles on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether the toggle that is on can be turned off without turning another on.</summary>
    public bool AllowsNone { get; set; }

    public Toggle? Chosen => Members.Find(static member => member.IsOn);

    /// <summary>
    /// A toggle leaves its group as it is destroyed; but one destroyed before it was ever shown, as on a page that stayed
    /// hidden, is never told so, and is let go here.
    /// </summary>
    internal List<Toggle> Members
    {
        get
        {
            field.RemoveAll(static member => member.IsDestroyed);
            return field;
        }
    } = [];

    internal bool HasOtherOn(Toggle toggle) => Members.Exists(member => member != toggle && member.IsOn);

    internal void TurnOffAllBut(Toggle chosen)
    {
        for (var i = 0; i < Members.Count; i++)
        {
            if (Members[i] != chosen)
                Members[i].IsOn = false;
        }
    }
}
