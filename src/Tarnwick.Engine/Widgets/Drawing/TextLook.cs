namespace Tarnwick.Engine.Widgets;

/// <summary>How a line of text is drawn.</summary>
/// <param name="Size">The em, in units.</param>
/// <param name="Alignment">Where a line that comes out narrower than measured sits, from 0 (left) to 1 (right).</param>
/// <param name="Shadow">The colour of the shadow behind the letters; clear for none.</param>
public readonly record struct TextLook(float Size, float Alignment, Color Color, Color Shadow, bool IsBold);
