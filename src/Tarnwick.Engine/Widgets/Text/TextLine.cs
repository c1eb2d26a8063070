namespace Tarnwick.Engine.Widgets;

/// <summary>A line of a <see cref="TextBlock"/>, without the spaces at its end. Its width is in ems.</summary>
internal readonly record struct TextLine(int Start, int Length, float Width);
