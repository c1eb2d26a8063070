namespace Tarnwick.Engine.Tests.Widgets;

/// <summary>A test with a canvas on a screen of 1280 by 720, where a unit is a pixel.</summary>
public abstract class WidgetTest : EngineTest
{
    protected WidgetTest() => Screen = SceneObject.Create("Screen").Add<Canvas>();

    protected Canvas Screen { get; }

    /// <summary>Adds a widget in a box at a place of the parent, counted from its bottom left corner.</summary>
    protected T Put<T>(T widget, Rect place, Component? parent = null)
        where T : Component
    {
        var element = (parent ?? Screen).Object.AddChild(typeof(T).Name);
        element.Add(new Box { AnchorMax = Vector2.Zero, Pivot = Vector2.Zero, AnchoredPosition = place.Min, Size = place.Size });
        if (widget is not Graphic)
            element.Add(new Image { BlocksPointer = true });
        return element.Add(widget);
    }

    protected void Touch(int finger, float x, float y, bool down = true)
    {
        Host.Input.SetFinger(finger, new Vector2(x, y), down);
        Frames();
    }

    protected void Click(float x, float y)
    {
        Host.Input.MovePointer(new Vector2(x, y));
        Press(Key.MouseLeft);
    }

    protected void Press(Key key)
    {
        Host.Input.SetKey(key, true);
        Host.Input.SetKey(key, false);
        Frames(2);
    }
}
