namespace Tarnwick.Mobile.Controls;

/// <summary>Marks the button on its object as the way out of a screen, for the keys that close one.</summary>
public sealed class BackButton : Component
{
    /// <summary>Presses the one that a pointer could press: none while a modal panel covers them all.</summary>
    public static void PressFrontmost() => Stage.FindAll<BackButton>()
        .Select(back => back.Require<Button>())
        .FirstOrDefault(button => button.IsUsable && Canvas.HitAt(button.Box.ScreenRect.Center)?.IsWithin(button.Object) == true)
        ?.Clicked.Raise();
}
