/*
 * Builds a painted head from the five fields of a face, which together are also its key in Book.
 * Build takes the sheets of half a head, a neck and an ear from HeadShape and gives each a paint
 * method that turns a Spot into a colour. Paint starts from the complexion and passes the colour
 * through one feature after another, each laid over the last. Only sex and pointed ears change the
 * mesh; age, stubble and hair colour are paint. The blendshapes come from FaceShapes.All, as those
 * of Eyes and Beards do, so one set of weights fits all three.
 */
using Tarnwick.Content.Art.People.Bodies;
using Tarnwick.Content.Art.Skins;
using static Tarnwick.Content.Art.People.Brush;
using static Tarnwick.Content.Art.People.Heads.HeadShape;

namespace Tarnwick.Content.Art.People.Heads;

/// <summary>
/// A painted head with its neck and ears. The features are bold, as a face is seldom more than forty pixels tall.
/// </summary>
internal readonly record struct Face(bool IsMale, Complexion Complexion, HairColor HairColor, bool IsOld, bool IsUnshaven)
{
    private const float Density = 230;

    private static readonly RecipeBook<Face, Model> Book = new(face => face.Build());
    private static readonly Color Lashes = Color.Hex(0x24150F);
    private static readonly Color Throat = Color.Hex(0x3A1412);

    /// <summary>
    /// The struct is its own key: record equality compares the fields, so equal faces find the same
    /// entry. A new field that alters the look is thereby part of the key.
    /// </summary>
    public Model Model => Book[this];

    private Model Build() => new SkinBuilder("Head", $"{IsMale} {Complexion} {HairColor} {IsOld} {IsUnshaven}", HumanSkeleton.Skeleton, Density)
    {
        FarTolerance = FarTolerance,
    }
        .AddPair(Half(IsMale), Paint)
        .Add(Neck(IsMale), PaintNeck)
        .AddPair(Ear(Complexion.HasPointedEars), PaintEar)
        .Build(FaceShapes.All);

    /// <summary>
    /// The shadow under the jaw has a sloping edge: it lies at height 2.255 where depth is 0, and
    /// at 2.2 where depth is 0.1, below the chin.
    /// </summary>
    private Color PaintNeck(Spot spot) => Complexion.At(spot).Shaded(0.75f * Above(spot.Y + (0.55f * spot.Z), 2.255f, 0.035f));

    /// <summary>
    /// The shade needs a normal that points outwards, so it darkens the ear's outer face as a
    /// hollow and leaves the rim and back.
    /// </summary>
    private Color PaintEar(Spot spot) => Complexion.At(spot).Flushed(0.35f)
        .Shaded(Above(spot.Normal.X, 0.5f, 0.3f) * Glow(spot.Y, 2.402f, 0.034f) * Glow(spot.Z, -0.008f, 0.022f));

    private Color Paint(Spot spot)
    {
        var skin = Complexion.At(spot);
        // The back and top of the head have no features, so they skip the rest of the work.
        if (spot.Z < -0.02f || spot.Y > 2.53f)
            return skin;

        // Order matters: stubble goes on before the mouth, lids and brows, which would otherwise
        // be tinted by it.
        skin = WithNose(Modelled(skin, spot), spot);
        skin = IsOld ? Lined(skin, spot) : skin;
        skin = IsMale ? WithStubble(skin, spot) : skin;
        return WithBrows(WithLids(WithMouth(skin, spot), spot), spot);
    }

    /// <summary>
    /// Sex changes strengths here, not places. The places match the heights in HeadShape's grid, so
    /// a landmark moved there must be moved here as well.
    /// </summary>
    private Color Modelled(Color skin, Spot spot) => skin
        .Lightened(0.07f * spot.Dab(0, 2.495f, 0.09f, 0.04f))
        .Lightened(0.07f * spot.Dab(0.068f, 2.39f, 0.04f, 0.02f))
        .Lightened(0.07f * spot.Dab(0, 2.267f, 0.03f, 0.018f))
        .Flushed((IsMale ? 0.35f : 0.55f) * spot.Dab(0.072f, 2.368f, 0.05f, 0.042f))
        .Shaded((IsMale ? 0.3f : 0.1f) * spot.Stroke(new(0.108f, 2.36f), new(0.078f, 2.32f), 0.024f))
        .Shaded((IsMale ? 0.8f : 0.6f) * spot.Dab(0.046f, EyeLine + 0.008f, 0.056f, 0.032f))
        .Shaded((IsMale ? 0.25f : 0.08f) * spot.Stroke(new(0.033f, 2.355f), new(0.054f, 2.322f), 0.008f));

    private static Color WithNose(Color skin, Spot spot) => skin
        .Shaded(0.42f * spot.Stroke(new(0.02f, 2.42f), new(0.027f, 2.37f), 0.012f))
        .Lightened(0.1f * spot.Stroke(new(0, 2.43f), new(0, 2.37f), 0.011f))
        .Flushed(0.3f * spot.Dab(0, 2.365f, 0.035f, 0.022f))
        .Shaded(0.8f * spot.Dab(0, 2.349f, 0.038f, 0.013f))
        .Darkened(0.55f * spot.Dab(0.015f, 2.354f, 0.011f, 0.007f));

    /// <summary>
    /// The forehead's creases are stripes by height, multiplied by a dab so that they fade out
    /// before the temples.
    /// </summary>
    private static Color Lined(Color skin, Spot spot) => skin
        .Shaded(0.5f * spot.Dab(0, 2.495f, 0.11f, 0.04f) * Stripes(spot.Y, 0.017f, 0.3f))
        .Shaded(0.5f * spot.Stroke(new(0.036f, 2.406f), new(0.078f, 2.401f), 0.007f))
        .Shaded(0.5f * spot.Stroke(new(0.033f, 2.357f), new(0.058f, 2.305f), 0.008f))
        .Shaded(0.45f * spot.Stroke(new(0.088f, 2.424f), new(0.102f, 2.412f), 0.006f));

    private Color WithStubble(Color skin, Spot spot)
    {
        // A shaven man keeps a faint cover of 0.1; an unshaven one has about 0.42, broken up by
        // the mottle.
        var cover =
            Below(spot.Y, Beards.Cheekline(spot.Side), 0.014f) * (IsUnshaven ? 0.42f + (0.12f * spot.Mottle(260, 260)) : 0.1f);
        return skin.LerpTo(HairColor.Tone.LerpTo(Color.Grey(0.25f), 0.4f), cover);
    }

    private Color WithMouth(Color skin, Spot spot)
    {
        var (width, fullness) = IsMale ? (0.042f, 0.0115f) : (0.038f, 0.0145f);
        // A parabola, 1 in the middle and 0 at the corners. Halfway out, at 0.021 on a man, it is
        // 0.75, and the lower lip is 1.15 * 0.75 * 0.0115 = 0.0099 deep.
        var taper = Maths.Clamp01(1 - (spot.Side * spot.Side / (width * width)));
        // Taken from the upper lip only, to notch its middle.
        var bow = 0.003f * Glow(spot.Side, 0, 0.01f);
        var isUpper = spot.Y > MouthLine;
        var depth = isUpper ? (0.95f * taper * fullness) - bow : 1.15f * taper * fullness;
        var lips = Band(spot.Y, MouthLine, depth, 0.002f) * Below(spot.Side, width, 0.003f) * spot.InFront;
        var lip =
            Complexion.Tone * (IsMale ? new Color(1, 0.8f, 0.8f) : new Color(0.98f, 0.62f, 0.7f)) * (isUpper ? 0.74f : 0.9f);
        // The throat colour goes on last. Its strip, from 2.3093 to 2.3137, covers the gap between
        // the grid's two lip rows at 2.313 and 2.310, which FaceShapes stretches when the mouth
        // opens.
        return skin
            .Shaded(0.5f * spot.Dab(0, 2.289f, 0.036f, 0.011f))
            .LerpTo(lip.Lightened(0.16f * spot.Dab(0, 2.303f, 0.022f, 0.006f)), lips)
            .LerpTo(Throat, Band(spot.Y, MouthLine, 0.0022f, 0.001f) * Below(spot.Side, width + 0.002f, 0.004f) * spot.InFront);
    }

    private Color WithLids(Color skin, Spot spot)
    {
        // Runs from -1 at the inner corner to 1 at the outer, that is from 0.025 to 0.087 from the
        // middle of the face, just past both ends of the almond in Eyes.
        var across = (spot.Side - EyeSide) / 0.031f;
        // The lid peaks at 2.44, a little above the eye's own edge, and its outer corner ends
        // 0.004 higher than the inner.
        var lid = EyeLine + (0.013f * (1 - (across * across))) + (0.002f * across);
        var within = Band(across, IsMale ? 0 : 0.1f, IsMale ? 1 : 1.1f, 0.15f) * spot.InFront;
        return skin
            .Shaded(0.4f * within * Glow(spot.Y, lid + 0.009f, 0.005f))
            .Shaded(0.4f * within * Glow(spot.Y, EyeLine - (0.011f * (1 - (across * across))), 0.006f))
            .LerpTo(Lashes, within * Band(spot.Y, lid - 0.001f, IsMale ? 0.0022f : 0.0036f, 0.002f) * (IsMale ? 0.7f : 0.95f));
    }

    private Color WithBrows(Color skin, Spot spot)
    {
        var along = Maths.InverseLerp(0.02f, 0.098f, spot.Side);
        // The sine peaks where along is about 0.57 and is slightly negative at 1, so the brow's
        // tail ends below its start.
        var arch = 2.457f + ((IsMale ? 0.006f : 0.008f) * MathF.Sin(along * along * 1.5f + (along * 1.9f)));
        // Thins to 0.4 of the full thickness at the outer end.
        var thickness = (IsMale ? 0.0072f : 0.005f) * (1 - (0.6f * along * along));
        var cover = Band(spot.Y, arch, thickness, 0.003f) * Band(spot.Side, 0.059f, 0.039f, 0.005f) * spot.InFront;
        return skin.LerpTo(HairColor.Tone * (0.66f + (0.1f * spot.Mottle(250, 90))), 0.92f * cover);
    }
}
