namespace Tarnwick.Engine.Widgets;

/// <summary>Keeps at most one of its toggles on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether the toggle that is on can be turned off without turning another on.</summary>
    public bool AllowsNone { get; set; }

    public Toggle? Chosen => Members.Find(static member => member.IsOn);

    internal List<Toggle> Members { get; } = [];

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
