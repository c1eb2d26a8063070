namespace Tarnwick.Engine.Widgets;

/// <summary>A picture for each state of a control, made when it is first shown.</summary>
public sealed class ControlSkin(Func<ControlState, Sprite> paint)
{
    private readonly RecipeBook<ControlState, Sprite> sprites = new(paint);

    public Sprite For(ControlState state) => sprites[state];
}
