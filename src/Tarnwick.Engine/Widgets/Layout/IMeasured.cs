namespace Tarnwick.Engine.Widgets;

/// <summary>Content that knows how much room it wants.</summary>
internal interface IMeasured
{
    float MeasureWidth();

    float MeasureHeight(float width);
}
