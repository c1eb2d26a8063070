namespace Tarnwick.Content.Art.Nature;

/// <summary>A material that lies over the grass in places.</summary>
/// <param name="Amount">By position and normal: none at 0 or less, all at 1 or more, with a ragged edge near a half.</param>
public sealed record GroundCover(Material Material, Func<Vector3, Vector3, float> Amount)
{
    /// <summary>Bare rock wherever the ground is steeper than about so many degrees.</summary>
    public static GroundCover Cliffs(float slope = 38) =>
        new(Materials.Rock, (_, normal) => 0.5f + ((normal.AngleTo(Vector3.Up) - slope) / 20));

    /// <summary>Bare earth from the bed of a water up to a little above its level.</summary>
    public static GroundCover Shore(float waterLevel) => new(Materials.Dirt, (point, _) => 1 - ((point.Y - waterLevel) / 0.7f));

    public static GroundCover Snow(float snowLine) => new(Materials.Snow, (point, _) => 0.5f + ((point.Y - snowLine) / 50));
}
