namespace Tarnwick.Interface.Gamepad;

/// <summary>
/// Keeps a gamepad's selection on a list whose rows come and go: the inventory, looting and trade lists. Its first and
/// next choices act only while the player steers by gamepad.
/// </summary>
public sealed class RowSelection(Component host, Func<Transform> rows)
{
    /// <summary>The row that a move reached, which is selected again at the frame's end.</summary>
    public SceneObject? grabbed;

    private static bool IsSteering => TarnPlayer.instance?.input.Live()?.ControlScheme == TarnInput.GamepadScheme;

    public void SelectFirstButton()
    {
        if (IsSteering)
            host.Run(SelectFirstButtonC());
    }

    /// <summary>Moves the selection off a row that is about to go, down if it can and else up.</summary>
    public void SelectNextButton()
    {
        if (!IsSteering)
            return;

        if (UINavigationHelper.CanNavigateDown())
            MoveSafe(MoveDirection.Down);
        else if (UINavigationHelper.CanNavigateUp())
            MoveSafe(MoveDirection.Up);
        else
            host.Run(SelectFirstButtonC());
    }

    /// <summary>Goes to the neighbour and back, so that the neighbour is selected once the frame's changes are done.</summary>
    public void MoveSafe(MoveDirection direction)
    {
        Selection.Move(direction);
        grabbed = Selection.Current;
        Selection.Move(direction switch
        {
            MoveDirection.Up => MoveDirection.Down,
            MoveDirection.Down => MoveDirection.Up,
            _ => direction,
        });
        host.Run(SelectNextButtonC(grabbed));
    }

    public static void Move(MoveDirection direction) => Selection.Move(direction);

    public IEnumerator<Wait> SelectFirstButtonC()
    {
        yield return Wait.FrameEnd;
        Selection.Select(null);
        Selection.Select(rows().Object.GetInChildren<Button>()?.Object);
    }

    public static IEnumerator<Wait> SelectNextButtonC(SceneObject? row)
    {
        yield return Wait.FrameEnd;
        Selection.Select(null);
        Selection.Select(row);
    }
}
