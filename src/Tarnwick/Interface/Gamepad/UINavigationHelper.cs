namespace Tarnwick.Interface.Gamepad;

/// <summary>Finds out whether the selection can move, by moving it there and back.</summary>
public static class UINavigationHelper
{
    public static bool CanNavigateUp() => CanNavigate(MoveDirection.Up, MoveDirection.Down);

    public static bool CanNavigateDown() => CanNavigate(MoveDirection.Down, MoveDirection.Up);

    private static bool CanNavigate(MoveDirection there, MoveDirection back)
    {
        var start = Selection.Current;
        Selection.Move(there);
        if (Selection.Current == start)
            return false;

        Selection.Move(back);
        return true;
    }
}
