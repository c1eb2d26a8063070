/*
 * Lists a control's looks, which Control.State ranks Disabled, Pressed, Selected, Hovered, Normal.
 */
namespace Tarnwick.Engine.Widgets;

public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Selected,
    Disabled,
}
