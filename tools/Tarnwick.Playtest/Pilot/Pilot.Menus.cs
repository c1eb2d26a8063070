namespace Tarnwick.Playtest;

public sealed partial class Pilot
{
    private const int MostPadMoves = 30;

    /// <summary>Waits until a screen that has just opened has finished sliding in.</summary>
    public void LetScreenSettle() => Wait(ScreenMotion.Seconds + 0.1f);

    /// <summary>Lets a screen finish opening, takes its picture and checks its labels.</summary>
    public void ShotOfScreen(string name)
    {
        LetScreenSettle();
        Shot(name);
        ExpectLegible();
    }

    /// <summary>Moves the selection to a control with the d-pad alone.</summary>
    public void SelectByPad(string name)
    {
        LetScreenSettle();
        var target = Element(name).GetInParents<Control>() ?? throw new RouteFailure($"{name} is no control");
        for (var moves = 0; !target.IsSelected; moves++)
        {
            if (moves == MostPadMoves)
                throw new RouteFailure($"the d-pad does not reach {name}; it ends on {Selection.Current?.Path}");

            Press(PadKeyTowards(target.Box.ScreenRect));
        }
    }

    public void SubmitByPad(string name)
    {
        SelectByPad(name);
        Press(Key.PadSouth);
    }

    private static Key PadKeyTowards(Rect target)
    {
        if (Selection.Current is not { IsActiveInHierarchy: true } selected)
            return Key.PadDown;

        var way = target.Center - Box.Of(selected).ScreenRect.Center;
        return MathF.Abs(way.Y) > target.Height / 2
            ? (way.Y > 0 ? Key.PadUp : Key.PadDown)
            : (way.X > 0 ? Key.PadRight : Key.PadLeft);
    }
}
