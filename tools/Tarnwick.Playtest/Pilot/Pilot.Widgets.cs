namespace Tarnwick.Playtest;

// Working the interface. An element is named by its object's name, the end of its path ("Window/Close") or its label's text.
public sealed partial class Pilot
{
    /// <summary>How long a step waits for an element that is still sliding or scaling into reach.</summary>
    private const float ReachPatience = 2;

    private const int DragFrames = 10;

    /// <summary>The mouse, which the steps use unless they are given a finger.</summary>
    public Hand Mouse => new(Input, PointerEvent.Mouse);

    public Hand Finger(int number = 0) => new(Input, number);

    /// <summary>Whether an element of that name is shown, covered or not.</summary>
    public bool Sees(string name) => Sight.Named(name).Any();

    /// <summary>
    /// The one that a press would reach among the shown elements of a name. It fails if all are hidden or covered.
    /// </summary>
    public SceneObject Element(string name)
    {
        for (var waited = 0f; waited < ReachPatience; waited += GameHost.FixedFrame)
        {
            if (Sight.Named(name).FirstOrDefault(Sight.IsInReach) is { } element)
                return element;
            Frames();
        }

        throw new RouteFailure(Sight.WhyOutOfReach(Shown(name)));
    }

    /// <summary>The screen point in the middle of an element that is in reach.</summary>
    public Vector2 PointOf(string name) => Sight.MiddleOf(Element(name));

    public void Tap(string name, Hand? by = null)
    {
        CurrentStep = $"tap {name}";
        Tap(Element(name).Transform, by);
    }

    public void Tap(ISceneMember element, Hand? by = null)
    {
        CurrentStep = $"tap {element.Object.Name}";
        AwaitRest(element.Transform);
        if (!Sight.IsInReach(element.Object))
            throw new RouteFailure(Sight.WhyOutOfReach(element.Object));
        if (element.Object.GetInParents<Control>() is { IsUsable: false })
            throw new RouteFailure($"{element.Object.Path} is disabled");

        Tap(Sight.MiddleOf(element.Object), by);
    }

    public void Tap(Vector2 point, Hand? by = null)
    {
        var hand = by ?? Mouse;
        hand.Press(point);
        Frames(2);
        hand.Lift(point);
        Frames();
    }

    public void Hover(string name)
    {
        CurrentStep = $"hover over {name}";
        Input.MovePointer(PointOf(name));
        Frames();
    }

    public void Drag(string from, string to, Hand? by = null)
    {
        CurrentStep = $"drag {from} to {to}";
        Drag(PointOf(from), PointOf(to), by);
    }

    /// <param name="beforeLifting">What happens while the pointer is still down at the end of its way.</param>
    public void Drag(Vector2 from, Vector2 to, Hand? by = null, Action? beforeLifting = null)
    {
        var hand = by ?? Mouse;
        for (var frame = 0; frame <= DragFrames; frame++)
        {
            hand.Press(Vector2.Lerp(from, to, (float)frame / DragFrames));
            Frames();
        }

        beforeLifting?.Invoke();
        hand.Lift(to);
        Frames();
    }

    /// <summary>Turns the wheel over a list until an element of it is in reach.</summary>
    public void ScrollTo(string name)
    {
        CurrentStep = $"scroll to {name}";
        var element = Shown(name);
        var view = element.GetInParents<ScrollView>()?.Viewport ?? throw new RouteFailure($"{element.Path} is in no list");
        Input.MovePointer(view.ScreenRect.Center);
        WaitUntil($"{name} has scrolled into reach", () => Sight.IsInReach(element), eachFrame: () =>
            Input.Scroll(MathF.Sign(Sight.MiddleOf(element).Y - view.ScreenRect.Center.Y)));
    }

    /// <summary>Opens a dropdown and taps one of its options.</summary>
    public void Choose(string dropdown, string option, Hand? by = null)
    {
        Tap(dropdown, by);
        ScrollTo(option);
        Tap(option, by);
    }

    /// <summary>Fails if a label that the player sees leaves its box or the screen, or runs into another.</summary>
    public void ExpectLegible()
    {
        CurrentStep = "expect every label to be legible";
        if (string.Join("; ", Sight.FaultsOfLabels()) is { Length: > 0 } faults)
            throw new RouteFailure(faults);
    }

    private static SceneObject Shown(string name) =>
        Sight.Named(name).FirstOrDefault() ?? throw new RouteFailure($"no \"{name}\" is shown");

    // A button on a panel that is still scaling would slip from under the pointer between press and release.
    private void AwaitRest(Transform element)
    {
        var before = Vector3.NaN;
        for (var waited = 0f; element.WorldScale != before && waited < ReachPatience; waited += GameHost.FixedFrame)
        {
            before = element.WorldScale;
            Frames();
        }
    }
}
