namespace Tarnwick.Mobile.Controls;

/// <summary>Takes the presses that fall on the conversation's ground, so that nothing behind it gets them.</summary>
public sealed class SkipDialoguePanel : Component, IPressListener
{
    void IPressListener.OnPress(PointerEvent pointer) { }

    void IPressListener.OnRelease(PointerEvent pointer) { }
}
