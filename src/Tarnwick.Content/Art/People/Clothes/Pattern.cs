using Tarnwick.Content.Art.Skins;

namespace Tarnwick.Content.Art.People.Clothes;

/// <summary>How a style of garment is made and worn.</summary>
/// <param name="Place">Where it is worn; nowhere for what goes over other clothes.</param>
/// <param name="Hides">The meshes that it stands in for.</param>
internal sealed record Pattern(BodyParts Place, BodyParts Hides, Action<Tailor> Sew, Sleeve? Sleeve = null)
{
    /// <summary>Pixels of texture to a unit of length.</summary>
    public float Density { get; init; } = 80;

    /// <summary>Paints the first-person hands of what is worn on the hands.</summary>
    public Func<Garment, Spot, Color>? Glove { get; init; }
}
