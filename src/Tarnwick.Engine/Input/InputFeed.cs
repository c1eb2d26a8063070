namespace Tarnwick.Engine.Input;

/// <summary>
/// Takes what the devices did, from a window or a pilot, and hands it to the game at the next frame's input phase.
/// A key or finger that goes down and up between two frames is held for one frame, so no press is lost.
/// </summary>
public sealed class InputFeed
{
    private readonly Queue<Report> reports = new();

    private enum Kind
    {
        Key,
        Pointer,
        Motion,
        Scroll,
        Sticks,
        Finger,
        Text,
    }

    /// <summary>Whether the player asked for touch controls, with the mouse as a finger.</summary>
    public bool TouchMode { get; set; }

    internal DeviceState State { get; } = new();

    public void SetKey(Key key, bool down) => reports.Enqueue(new Report(Kind.Key, (int)key, down));

    /// <summary>Puts the free cursor at a screen point.</summary>
    public void MovePointer(Vector2 position) => reports.Enqueue(new Report(Kind.Pointer, A: position));

    /// <summary>Reports the mouse's own movement in pixels, y up, whether the cursor is free or captured.</summary>
    public void MoveMouse(Vector2 delta) => reports.Enqueue(new Report(Kind.Motion, A: delta));

    /// <summary>Turns the wheel by notches; positive is away from the player.</summary>
    public void Scroll(float notches) => reports.Enqueue(new Report(Kind.Scroll, A: new Vector2(notches)));

    /// <summary>Sets both sticks, y up, with the dead zone already taken off.</summary>
    public void SetSticks(Vector2 left, Vector2 right) => reports.Enqueue(new Report(Kind.Sticks, A: left, B: right));

    /// <summary>Puts a finger down, moves it, or lifts it.</summary>
    public void SetFinger(int finger, Vector2 position, bool down) => reports.Enqueue(new Report(Kind.Finger, finger, down, position));

    public void Type(char character) => reports.Enqueue(new Report(Kind.Text, character));

    /// <summary>Lets go of everything, as when the window loses focus.</summary>
    public void ReleaseAll()
    {
        reports.Clear();
        foreach (var key in Enum.GetValues<Key>())
            SetKey(key, false);
        foreach (var touch in State.Touches)
            SetFinger(touch.Finger, touch.Position, false);
        SetSticks(Vector2.Zero, Vector2.Zero);
    }

    internal void BeginFrame()
    {
        State.BeginFrame();
        while (reports.TryPeek(out var report) && TryApply(report))
            reports.Dequeue();
    }

    /// <returns>False for a report that would undo one of this same frame; it and all after it wait.</returns>
    private bool TryApply(Report report)
    {
        switch (report.Kind)
        {
            case Kind.Key:
                return State.TrySetKey((Key)report.Code, report.Down);
            case Kind.Finger:
                return State.TrySetFinger(report.Code, report.A, report.Down);
            case Kind.Pointer:
                return State.TryMovePointer(report.A);
            case Kind.Motion:
                State.MouseDelta += report.A;
                break;
            case Kind.Scroll:
                State.Scroll += report.A.Y;
                break;
            case Kind.Sticks:
                State.SetSticks(report.A, report.B);
                break;
            case Kind.Text:
                State.Typed.Add((char)report.Code);
                break;
        }

        return true;
    }

    private readonly record struct Report(Kind Kind, int Code = 0, bool Down = false, Vector2 A = default, Vector2 B = default);
}
