namespace Tarnwick.Engine.Widgets;

/// <summary>The one selected element of the interface, which keys and the gamepad act on.</summary>
public static class Selection
{
    private static readonly PerRun<State> Run = new(() => new State());

    [NeverStale]
    public static SceneObject? Current => Run.Value.Selected.Live();

    /// <summary>Off, keys and the gamepad neither move the selection nor submit it.</summary>
    public static bool NavigationEnabled
    {
        get => Run.Value.NavigationEnabled;
        set => Run.Value.NavigationEnabled = value;
    }

    /// <summary>Whether the selection is marked: it is from the first move by keys until the next press of a pointer.</summary>
    internal static bool IsShown => Run.Value.IsShown;

    /// <summary>Selects an element, or with null clears the selection.</summary>
    public static void Select(SceneObject? element)
    {
        var previous = Current;
        if (previous == element.Live())
            return;

        Run.Value.Selected = element;
        Dispatch.Send<ISelectionListener>(previous, static to => to.OnDeselect(), isEnding: true);
        Dispatch.Send<ISelectionListener>(element, static to => to.OnSelect());
    }

    /// <summary>Sends the selected element a move event, as an arrow key does.</summary>
    public static void Move(MoveDirection direction) =>
        Dispatch.Send<IMoveListener, MoveDirection>(Current, direction, static (to, direction) => to.OnMove(direction));

    internal static void SelectByPress(SceneObject? element)
    {
        Run.Value.IsShown = false;
        Select(element);
    }

    internal static void MoveByPlayer(MoveDirection direction)
    {
        Run.Value.IsShown = true;
        if (IsWithinReach())
            Move(direction);
        else
            Select(Neighbours.First()?.Object);

        if (Current?.Get<Box>() is { } box)
            box.Object.Parent?.GetInParents<ScrollView>()?.Reveal(box);
    }

    internal static void SubmitByPlayer()
    {
        if (IsWithinReach())
            Dispatch.Send<ISubmitListener>(Current, static to => to.OnSubmit());
    }

    // What was selected before a panel opened over it must not answer to keys from behind that panel.
    private static bool IsWithinReach() =>
        Current is { IsActiveInHierarchy: true } selected
        && (selected.Get<Control>() is not { } control || Neighbours.IsExposed(control));

    private sealed class State
    {
        public SceneObject? Selected { get; set; }

        public bool NavigationEnabled { get; set; } = true;

        public bool IsShown { get; set; }
    }
}
