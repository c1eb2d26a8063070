namespace Tarnwick.Engine.Input;

/// <summary>The devices as the game sees them for one frame.</summary>
internal sealed class DeviceState
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly bool[] down = new bool[KeyCount];
    private readonly bool[] changed = new bool[KeyCount];

    public List<Touch> Touches { get; } = [];

    public List<char> Typed { get; } = [];

    public Vector2 Pointer { get; private set; } = new(-1);

    public Vector2 MouseDelta { get; set; }

    public float Scroll { get; set; }

    public Vector2 LeftStick { get; private set; }

    public Vector2 RightStick { get; private set; }

    public DeviceKind LastUsed { get; private set; }

    public bool IsDown(Key key) => down[(int)key];

    public bool Changed(Key key) => changed[(int)key];

    public void BeginFrame()
    {
        Array.Clear(changed);
        Typed.Clear();
        MouseDelta = Vector2.Zero;
        Scroll = 0;
        Touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (var i = 0; i < Touches.Count; i++)
            Touches[i] = Touches[i] with { Phase = TouchPhase.Still, Delta = Vector2.Zero };
    }

    public bool TrySetKey(Key key, bool isDown)
    {
        if (IsDown(key) == isDown)
            return true;
        if (Changed(key))
            return false;

        down[(int)key] = isDown;
        changed[(int)key] = true;
        if (isDown)
            LastUsed = key >= Key.PadSouth ? DeviceKind.Gamepad : DeviceKind.KeyboardAndMouse;
        return true;
    }

    // A click belongs to the point where it happened.
    public bool TryMovePointer(Vector2 position)
    {
        if (Changed(Key.MouseLeft) && position != Pointer)
            return false;

        Pointer = position;
        return true;
    }

    public void SetSticks(Vector2 left, Vector2 right)
    {
        (LeftStick, RightStick) = (left.ClampLength(1), right.ClampLength(1));
        if (left != Vector2.Zero || right != Vector2.Zero)
            LastUsed = DeviceKind.Gamepad;
    }

    public bool TrySetFinger(int finger, Vector2 position, bool isDown)
    {
        var index = IndexOfFinger(finger);
        if (index < 0)
        {
            if (isDown)
            {
                Touches.Add(new Touch(finger, TouchPhase.Began, position, Vector2.Zero));
                LastUsed = DeviceKind.Touch;
            }

            return true;
        }

        var touch = Touches[index];
        if (isDown && position == touch.Position && touch.Phase != TouchPhase.Ended)
            return true;
        if (touch.Phase is TouchPhase.Began or TouchPhase.Ended)
            return false;

        var phase = isDown ? TouchPhase.Moved : TouchPhase.Ended;
        Touches[index] = new Touch(finger, phase, position, touch.Delta + position - touch.Position);
        return true;
    }

    private int IndexOfFinger(int finger)
    {
        var index = Touches.Count - 1;
        while (index >= 0 && Touches[index].Finger != finger)
            index--;
        return index;
    }
}
