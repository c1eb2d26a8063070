/*
 * Makes the skin meshes of a body from its physique and complexion. Of looks a body up in a shared
 * book, and each model is built when first read and then kept in its property. Builders pair a
 * sheet of geometry with a paint function that turns a spot on the body into a colour. Those
 * functions work in the figure's own coordinates, so their heights must move together with the
 * physique's.
 */
using Tarnwick.Content.Art.People.Clothes;
using Tarnwick.Content.Art.Skins;
using static Tarnwick.Content.Art.People.Bodies.Physique;
using static Tarnwick.Content.Art.People.Brush;

namespace Tarnwick.Content.Art.People.Bodies;

/// <summary>The five meshes below the neck, in linen underclothes.</summary>
internal sealed class BareBody(Physique physique, Complexion complexion)
{
    private const float Density = 64;
    /// <summary>
    /// Hands and feet get about twice the density of the larger parts, for fingers and toes.
    /// </summary>
    private const float FineDensity = 130;

    private static readonly Color Underclothes = Color.Hex(0x9A968A);

    /// <summary>
    /// A body is made from the key alone, so whatever alters its shape or paint has to be part of
    /// the key.
    /// </summary>
    private static readonly RecipeBook<(Physique Physique, Complexion Complexion), BareBody> Book =
        new(key => new(key.Physique, key.Complexion));

    public Model UpperBody => Recipe.Once(ref field, () => Begin("Upper body", Density)
        .Add(Sheet.Tube(TrunkSides, Cut(physique.Trunk, Collar, Hip + 0.06f)), PaintChest)
        .Build());

    public Model Arms => Recipe.Once(ref field, () => Begin("Arms", Density)
        .AddPair(Sheet.Tube(ArmSides, physique.Arm), spot => complexion.At(spot).Flushed(0.3f * Glow(spot.Y, 1.66f, 0.08f)))
        .Build());

    public Model Hands => Recipe.Once(ref field, () => Begin("Hands", FineDensity)
        .AddPair(Extremities.Hand(physique.IsMale), spot => Extremities.WithFingers(PaintHand(spot), spot))
        .AddPair(Extremities.Thumb(physique.IsMale), PaintHand)
        .Build());

    /// <summary>
    /// Starts at Hip + 0.06, exactly where UpperBody ends and with the same number of sides, so the
    /// two rims meet. Change both cuts together.
    /// </summary>
    public Model LowerBody => Recipe.Once(ref field, () => Begin("Lower body", Density)
        .Add(Sheet.Tube(TrunkSides, [.. Cut(physique.Trunk, Hip + 0.06f, Hip), physique.Crotch]), PaintLegs)
        .AddPair(Sheet.Tube(LegSides, physique.Leg), PaintLegs)
        .Build());

    /// <summary>They reach up the calf, just inside the leg, to meet trousers and skirts that hide it.</summary>
    public Model Feet => Recipe.Once(ref field, () => Begin("Feet", FineDensity)
        .AddPair(Extremities.Foot(physique.IsMale, 0, [At(physique.Leg, 0.57f).Grown(-0.012f), physique.Leg[^1]]), PaintFoot)
        .Build());

    public static BareBody Of(Physique physique, Complexion complexion) => Book[(physique, complexion)];

    /// <summary>
    /// The second string spells out what sets one body's skins apart from another's.
    /// </summary>
    private SkinBuilder Begin(string name, float density) => new(name, $"{physique.IsMale} {physique.Girth} {complexion}", HumanSkeleton.Skeleton, density);

    private Color PaintChest(Spot spot)
    {
        var skin = complexion.At(spot)
            .Shaded(0.2f * spot.Stroke(new(0.03f, 2.095f), new(0.18f, 2.11f), 0.03f))
            .Shaded(0.7f * spot.Dab(0, 1.58f, 0.02f, 0.022f))
            .Shaded(0.22f * (1 - spot.InFront) * Glow(spot.X, 0, 0.05f));
        // The binding is blended over the shaded skin last, so it covers that shading. Adding a
        // share of Side to the height makes its wraps slant.
        if (!physique.IsMale)
        {
            var binding = Fabrics.Cloth(Underclothes, spot).Darkened(0.14f * Stripes(spot.Y + (0.25f * spot.Side), 0.06f, 0.2f));
            return skin.Shaded(0.5f * spot.Dab(0, 1.98f, 0.025f, 0.07f)).LerpTo(binding, Band(spot.Y, 1.87f, 0.105f));
        }

        return skin
            .Shaded(0.4f * spot.Dab(0.12f, 1.855f, 0.14f, 0.05f))
            .Shaded(0.2f * spot.Stroke(new(0, 1.6f), new(0, 2.04f), 0.04f))
            .Shaded(0.2f * spot.Dab(0, 1.7f, 0.16f, 0.2f) * Stripes(spot.Y, 0.085f, 0.3f))
            .Flushed(spot.Dab(0.135f, 1.905f, 0.02f, 0.018f));
    }

    private Color PaintHand(Spot spot) => complexion.At(spot).Flushed(0.25f * Below(spot.Y, 1.2f, 0.08f));

    private Color PaintLegs(Spot spot)
    {
        // Linen covers everything above this height, and the skin is darkened around it as if by
        // the cloth's edge. The waistband line at Hip + 0.03 falls midway up the strip of trunk
        // that LowerBody cuts.
        var hem = physique.IsMale ? 1.06f : 1.17f;
        var skin =
            complexion.At(spot).Flushed(0.35f * spot.Dab(0.145f, Knee, 0.08f, 0.09f)).Shaded(0.5f * Glow(spot.Y, hem, 0.04f));
        return skin.LerpTo(Fabrics.Cloth(Underclothes, spot).Darkened(0.25f * Band(spot.Y, Hip + 0.03f, 0.008f)),
            Above(spot.Y, hem));
    }

    /// <summary>
    /// Stripes across x part the toes, but only forward of z = 0.2; the second shade darkens the
    /// sole's edge near the ground.
    /// </summary>
    private Color PaintFoot(Spot spot) => complexion.At(spot)
        .Shaded(0.8f * Above(spot.Z, 0.2f) * Stripes(spot.X, 0.024f, 0.2f))
        .Shaded(0.5f * Below(spot.Y, 0.015f, 0.015f));
}
