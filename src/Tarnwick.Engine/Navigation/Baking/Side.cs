namespace Tarnwick.Engine.Navigation.Baking;

/// <summary>The four ways out of a column, clockwise from above.</summary>
internal enum Side
{
    Left,
    Far,
    Right,
    Near,
}
