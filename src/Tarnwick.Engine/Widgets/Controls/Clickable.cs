namespace Tarnwick.Engine.Widgets;

/// <summary>A control with one action, which a click and a submit both set off.</summary>
public abstract class Clickable : Control, IClickListener, ISubmitListener
{
    void IClickListener.OnClick(PointerEvent pointer) => TryAct();

    void ISubmitListener.OnSubmit() => TryAct();

    private protected abstract void Act();

    private void TryAct()
    {
        if (IsUsable)
            Act();
    }
}
