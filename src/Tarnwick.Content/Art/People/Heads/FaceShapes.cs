/*
 * Defines how the blendshapes and the moving mouth displace points of a head. All pairs each name
 * with a function from a point to its offset, and Face, Eyes and Beards pass that list to their
 * builders. Offset and the small masks below it, such as Chin or Socket, work on the right side
 * only, and Both mirrors the result. A mask gives a strength by position, which is multiplied by
 * the greatest displacement. HeadShape also calls Offset directly, with fractional and negative
 * amounts, to turn the male head into the female one.
 */
using System.Text.RegularExpressions;
using static Tarnwick.Content.Art.People.Heads.HeadShape;

namespace Tarnwick.Content.Art.People.Heads;

/// <summary>
/// The blendshapes of a head. Each bends the space that the face lies in, so eyes and beards take the same shapes under the
/// same indices. None reaches the scalp.
/// </summary>
internal static partial class FaceShapes
{
    private static readonly Vector3 Eye = new(EyeSide, EyeLine, 0.12f);
    /// <summary>
    /// The point from which the last case of Offset swells the ear: a point 0.05 above it rises by
    /// 0.02 at full strength.
    /// </summary>
    private static readonly Vector3 Ear = new(0.112f, 2.39f, 0);

    /// <summary>
    /// The order gives the indices: the FaceShape values ascending, then the five mouth shapes. A
    /// new entry anywhere but at the end shifts those after it. The list is made anew at each read.
    /// </summary>
    public static IEnumerable<(string Name, Func<Vector3, Vector3> OffsetAt)> All =>
    [
        .. Enum.GetValues<FaceShape>().Select(shape => Both(Caption(shape), point => Offset(shape, point))),
        Both("FANIM_Open", point => JawDrop(point, 0.034f)),
        Both("FANIM_Wide", point => JawDrop(point, 0.012f) + (Lips(point) * new Vector3(point.X * 0.2f, 0, -0.003f))),
        Both("FANIM_Round", point => JawDrop(point, 0.018f) + (Lips(point) * new Vector3(point.X * -0.3f, 0, 0.008f))),
        Both("FANIM_UpperLip", point => point.Y > MouthLine ? Pout(point) * new Vector3(0, 0.008f, 0.002f) : default),
        Both("FANIM_LowerLip", point => point.Y < MouthLine ? Pout(point) * new Vector3(0, -0.012f, 0.003f) : default),
    ];

    /// <summary>How a whole shape moves a point of the right side.</summary>
    public static Vector3 Offset(FaceShape shape, Vector3 p) => shape switch
    {
        FaceShape.LongNose => NoseTip(p) * new Vector3(0, -0.012f, 0.024f),
        FaceShape.SnubNose => NoseTip(p) * new Vector3(0, 0.009f, -0.014f),
        FaceShape.WideNose => Nose(p) * new Vector3(p.X * 0.7f, 0, 0.002f),
        FaceShape.NarrowNose => Nose(p) * new Vector3(p.X * -0.45f, 0, 0),
        FaceShape.HookedNose => Near(p, new(0, 2.395f, 0.16f), new(0.028f, 0.05f, 0.06f)) * new Vector3(0, 0, 0.021f),
        FaceShape.LongChin => Chin(p) * new Vector3(0, -0.026f, 0.003f),
        FaceShape.JuttingChin => Chin(p) * new Vector3(0, 0, 0.024f),
        FaceShape.WeakChin => Chin(p) * new Vector3(0, 0.005f, -0.022f),
        FaceShape.BroadChin => Chin(p) * new Vector3(p.X * 0.6f, -0.003f, 0),
        FaceShape.WideJaw => Jaw(p) * new Vector3(p.X * 0.22f, -0.01f, 0),
        FaceShape.NarrowJaw => Jaw(p) * new Vector3(p.X * -0.17f, 0.005f, 0),
        FaceShape.FullCheeks => Cheek(p) * new Vector3(0.02f, -0.003f, 0.013f),
        FaceShape.HollowCheeks => Cheek(p) * new Vector3(-0.014f, 0, -0.011f),
        FaceShape.HighCheekbones =>
            Near(p, new(0.1f, 2.385f, 0.09f), new(0.05f, 0.042f, 0.08f)) * new Vector3(0.015f, 0.007f, 0.007f),
        FaceShape.HeavyBrow => Brow(p) * new Vector3(0, -0.004f, 0.014f),
        FaceShape.SternBrow => Brow(p) * new Vector3(0, (p.X - 0.068f) * 0.27f, 0.003f),
        FaceShape.RaisedBrow => Brow(p) * new Vector3(0, 0.016f - (p.X * 0.12f), 0),
        FaceShape.WideSetEyes => Socket(p) * new Vector3(0.009f, 0, -0.002f),
        FaceShape.LargeEyes => Socket(p) * new Vector3((p.X - Eye.X) * 0.14f, (p.Y - Eye.Y) * 0.32f, 0),
        FaceShape.NarrowEyes => Socket(p) * new Vector3(0, (p.Y - Eye.Y) * -0.36f, 0),
        FaceShape.WideMouth => Lips(p) * new Vector3(p.X * 0.38f, 0, -0.002f),
        FaceShape.FullLips => Pout(p) * new Vector3(0, (p.Y - MouthLine) * 0.5f, 0.008f),
        FaceShape.Smile =>
            Near(p, new(0.048f, MouthLine, 0.12f), new(0.046f, 0.06f, 0.07f)) * new Vector3(0.005f, 0.012f, -0.002f),
        _ => OnEar(p) * (((p - Ear) * 0.4f) + new Vector3(0.006f, 0, 0)),
    };

    /// <summary>
    /// Turns the enum's name into a phrase: HighCheekbones becomes "High cheekbones".
    /// </summary>
    private static string Caption(FaceShape shape) =>
        InnerCapital().Replace(shape.ToString(), capital => " " + capital.Value.ToLowerInvariant());

    /// <summary>
    /// \B rejects the capital that begins the name, so no space is put before it.
    /// </summary>
    [GeneratedRegex(@"\B[A-Z]")]
    private static partial Regex InnerCapital();

    /// <summary>
    /// A point at x = -0.05 is worked out at 0.05 and its sideways offset negated. At x = 0 the
    /// sign is 0, so points on the midline stay there and the halves do not come apart.
    /// </summary>
    private static (string, Func<Vector3, Vector3>) Both(string name, Func<Vector3, Vector3> right) =>
        (name, point => right(point with { X = MathF.Abs(point.X) }) * new Vector3(MathF.Sign(point.X), 1, 1));

    /// <summary>Parts the lips in the middle, and stretches the cheeks beside them.</summary>
    private static Vector3 JawDrop(Vector3 p, float drop)
    {
        // The edge is 0.001 wide up to x = 0.03, so the lower lip moves and the upper stays. At
        // 0.045 it is 0.026 wide, which spreads the pull over the cheek.
        var parting = Brush.Below(p.Y, MouthLine, 0.001f + (0.05f * Maths.InverseLerp(0.03f, 0.06f, p.X)));
        // The drop fades towards the back of the jaw: at depth 0.08 it is half, so a drop of 0.034
        // lowers the skin by 0.017 and draws it back by about 0.004.
        return parting * Maths.InverseLerp(0.02f, 0.14f, p.Z) * new Vector3(0, -drop, -drop * 0.25f);
    }

    /// <summary>Full in the inner third of an oval, and fading to its rim.</summary>
    private static float Near(Vector3 p, Vector3 center, Vector3 reach) =>
        Brush.Ease(1.5f * (1 - ((p - center) / reach).Length()));

    private static float NoseTip(Vector3 p) => Near(p, new(0, 2.368f, 0.175f), new(0.04f, 0.045f, 0.055f));

    /// <summary>
    /// Centred beside the midline, over the wing, because the shapes that use it scale x, which
    /// does nothing at x = 0.
    /// </summary>
    private static float Nose(Vector3 p) => Near(p, new(0.015f, 2.368f, 0.15f), new(0.04f, 0.045f, 0.07f));

    /// <summary>
    /// Has no sideways limit of its own; it ends where the jaw recedes from depth 0.12 to 0.04.
    /// </summary>
    private static float Chin(Vector3 p) => Brush.Below(p.Y, 2.278f, 0.022f) * Maths.InverseLerp(0.04f, 0.12f, p.Z);

    /// <summary>
    /// The inner edge slants to keep the middle of the chin out: it lies at x = 0.07 where depth is
    /// 0, and at 0.022 where depth is 0.12.
    /// </summary>
    private static float Jaw(Vector3 p) =>
        Near(p, new(0.09f, 2.285f, 0.045f), new(0.08f, 0.1f, 0.13f)) * Brush.Above(p.X, 0.07f - (p.Z * 0.4f));

    private static float Cheek(Vector3 p) => Near(p, new(0.088f, 2.335f, 0.09f), new(0.055f, 0.065f, 0.09f));

    /// <summary>
    /// Bounded by height and depth but not by x, so SternBrow and RaisedBrow can tilt the whole
    /// brow through p.X.
    /// </summary>
    private static float Brow(Vector3 p) => Brush.Glow(p.Y, 2.46f, 0.024f) * Brush.Above(p.Z, 0.08f);

    /// <summary>
    /// A box with soft edges rather than an oval. It is flat across the whole almond of the eye,
    /// from x = 0.014 to 0.098, so the eye and the skin around it shift by the same amount.
    /// </summary>
    private static float Socket(Vector3 p) =>
        Brush.Band(p.X, Eye.X, 0.042f, 0.005f) * Brush.Band(p.Y, Eye.Y, 0.045f, 0.01f) * Brush.Above(p.Z, 0.08f);

    private static float Lips(Vector3 p) => Near(p, new(0.015f, MouthLine, 0.14f), new(0.065f, 0.036f, 0.08f));

    /// <summary>
    /// Lips without their corners, so that a pout leaves the width of the mouth alone.
    /// </summary>
    private static float Pout(Vector3 p) => Lips(p) * Brush.Below(p.X, 0.035f, 0.012f);

    /// <summary>What stands out from the side of the skull.</summary>
    private static float OnEar(Vector3 p) =>
        Brush.Band(p.Z, -0.03f, 0.05f) * Brush.Band(p.Y, 2.43f, 0.085f) * Brush.Above(p.X, SkullAt(p.Y).Width + 0.002f, 0.002f);
}
