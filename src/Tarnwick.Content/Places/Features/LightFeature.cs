/*
 * Adds a point light to the cell, handing its colour, range, intensity and flicker on unchanged;
 * unless written otherwise it is white, reaches 10 and does not flicker.
 */
namespace Tarnwick.Content.Places.Features;

/// <summary>A point light without a visible source.</summary>
public sealed class LightFeature : Feature
{
    public Color Light { get; set; } = Color.White;

    public float Range { get; set; } = 10;

    public float Intensity { get; set; } = 1;

    public float Flicker { get; set; }

    public override void Build(CellBuilder cell) => cell.Add(this).Add(
        new Light { Kind = LightKind.Point, Color = Light, Range = Range, Intensity = Intensity, Flicker = Flicker });
}
