namespace Tarnwick.Engine.Widgets;

// A component hears of the pointer and the selection by implementing these. A pointer event goes to the nearest object,
// from the one that was hit upward, that has such a listener, and there to all of them.

/// <summary>The release comes to whoever got the press, wherever the pointer is by then.</summary>
public interface IPressListener : ISceneMember
{
    void OnPress(PointerEvent pointer);

    void OnRelease(PointerEvent pointer);
}

/// <summary>Hears of every movement of a pointer that went down on it.</summary>
public interface IDragListener : ISceneMember
{
    void OnDrag(PointerEvent pointer);
}

/// <summary>Hears of a release over the element that was pressed, unless the press turned into a drag of another.</summary>
public interface IClickListener : ISceneMember
{
    void OnClick(PointerEvent pointer);
}

/// <summary>Unlike the others, this reaches every listener from the element under the pointer upward.</summary>
public interface IHoverListener : ISceneMember
{
    void OnPointerEnter();

    void OnPointerExit() { }
}

public interface IWheelListener : ISceneMember
{
    /// <param name="notches">Positive is away from the player.</param>
    void OnWheel(float notches);
}

public interface ISelectionListener : ISceneMember
{
    void OnSelect();

    void OnDeselect() { }
}

/// <summary>Hears, while selected, of the arrow keys, the d-pad and the left stick.</summary>
public interface IMoveListener : ISceneMember
{
    void OnMove(MoveDirection direction);
}

/// <summary>Hears, while selected, of Enter and the gamepad's south button.</summary>
public interface ISubmitListener : ISceneMember
{
    void OnSubmit();
}
