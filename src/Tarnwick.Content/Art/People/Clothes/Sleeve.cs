using Tarnwick.Content.Art.People.Bodies;
using Tarnwick.Content.Art.Skins;

namespace Tarnwick.Content.Art.People.Clothes;

/// <summary>The arm of a garment, from which the whole figure's and the first-person sleeves are both made.</summary>
internal sealed record Sleeve(Func<Garment, Spot, Color> Paint)
{
    private const float Ease = 0.013f;

    /// <summary>The height at which it ends on a hanging arm.</summary>
    public float End { get; init; } = Physique.Wrist;

    /// <summary>Extra room at the shoulder.</summary>
    public float Puff { get; init; }

    /// <summary>Extra room at the wrist.</summary>
    public float Bell { get; init; }

    public float EaseAt(float height) =>
        Ease + (Puff * Brush.Glow(height, 1.98f, 0.24f)) + (Bell * Maths.InverseLerp(1.7f, Physique.Wrist, height));

    public Sheet On(Physique body) => Sheet.Tube(Physique.ArmSides, Physique.Cut(body.Arm, HumanSkeleton.Height, End)
        .Select(hoop => hoop.Width > 0 ? hoop.Grown(EaseAt(hoop.Center.Y)) : hoop.Raised(Ease)));
}
