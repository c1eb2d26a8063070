/*
 * Builds the arms seen from the player's own view, and sews garments to fit them. Build makes the
 * bones, then hangs bare arm and hand meshes on them, looked up by complexion. Garments are looked
 * up separately through Model, where Sew chooses gloves or sleeves from the garment's pattern.
 * Paint written for the whole figure is reused by passing each spot through CloseArm.Hanging
 * first, while the shading peculiar to this view reads the spot as it is.
 */
using Tarnwick.Content.Art.People.Bodies;
using Tarnwick.Content.Art.People.Clothes;
using Tarnwick.Content.Art.Skins;
using static Tarnwick.Content.Art.People.Brush;

namespace Tarnwick.Content.Art.People;

/// <summary>
/// The player's own arms and hands as built on <see cref="ArmsSkeleton"/>, and the sleeves and gloves for them.
/// </summary>
public sealed class FirstPersonArms
{
    private const float ArmDensity = 170;
    /// <summary>
    /// Nearly twice the density of the arms, so fingers get finer detail than sleeves.
    /// </summary>
    private const float HandDensity = 330;
    /// <summary>
    /// Lifts gloves off the bare hand, which is built with an ease of 0.
    /// </summary>
    private const float GloveEase = 0.002f;

    private static readonly RecipeBook<Complexion, Model> BareArms = new(MakeArms);
    private static readonly RecipeBook<Complexion, Model> BareHands = new(MakeHands);
    private static readonly RecipeBook<Garment, Model> Sewn = new(Sew);

    private FirstPersonArms(SceneObject root, Complexion complexion)
    {
        // The bones come first because both renderers are given this same array.
        Bones = ArmsSkeleton.Build(root);
        Arms = root.AddChild("ArmsMesh").Add(new SkinnedMeshRenderer(BareArms[complexion], Bones));
        Hands = root.AddChild("HandsMesh").Add(new SkinnedMeshRenderer(BareHands[complexion], Bones));
    }

    /// <summary>In the order of <see cref="ArmBone"/>.</summary>
    public Transform[] Bones { get; }

    public SkinnedMeshRenderer Arms { get; }

    public SkinnedMeshRenderer Hands { get; }

    /// <summary>
    /// Searched for by name on each read. The arms' skeleton has to use the same point name as the
    /// whole figure's.
    /// </summary>
    public Transform RightHand => Bones[(int)ArmBone.RightHand].Object.FindChild(HumanSkeleton.RightHandPoint)!.Transform;

    public Transform LeftHand => Bones[(int)ArmBone.LeftHand].Object.FindChild(HumanSkeleton.LeftHandPoint)!.Transform;

    /// <summary>Builds the arms under <paramref name="root"/>, which stands at the camera.</summary>
    public static FirstPersonArms Build(SceneObject root, Complexion complexion) => new(root, complexion);

    /// <summary>Whether a style has a first-person model: gloves do, and all that is worn on the upper body.</summary>
    public static bool Shows(GarmentStyle style) => Wardrobe.PatternOf(style) is not { Glove: null, Sleeve: null };

    public static Model Model(Garment garment) => Sewn[garment];

    /// <summary>An object with the skinned mesh of a garment's sleeves or of gloves, to be given the arms' bones.</summary>
    public static Template Template(Garment garment) =>
        new(garment.Style.ToString(), worn => worn.Add(new SkinnedMeshRenderer(Model(garment), [])));

    /// <summary>
    /// Ends at the wrist with no ease at any height, so the sleeves, which add ease, lie outside
    /// it.
    /// </summary>
    private static Model MakeArms(Complexion complexion) => new SkinBuilder("Arms", $"{complexion}", ArmsSkeleton.Skeleton, ArmDensity)
        .AddPair(CloseArm.Tube(Physique.Wrist, _ => 0), spot => PaintSkin(complexion, spot))
        .Build();

    private static Model MakeHands(Complexion complexion) =>
        Hand("Hands", $"{complexion}", 0, spot => PaintPalm(complexion, spot), spot => PaintFinger(complexion, spot)).Build();

    /// <summary>
    /// Gloves are tried first, so a pattern with both a glove and a sleeve would give gloves only.
    /// A style with neither throws; Shows makes the same test and can be asked beforehand.
    /// </summary>
    private static Model Sew(Garment garment) => Wardrobe.PatternOf(garment.Style) switch
    {
        { Glove: { } paint } => SewGloves(garment, spot => paint(garment, CloseArm.Hanging(spot))),
        { Sleeve: { } sleeve } => SewSleeves(garment, sleeve, spot => sleeve.Paint(garment, CloseArm.Hanging(spot))),
        _ => throw new ArgumentException($"{garment.Style} is not seen in first person.", nameof(garment)),
    };

    /// <summary>
    /// Tendons, Between and Stitches take the unconverted spot, since they are measured on this
    /// view's hand; only the garment's own paint sees the hanging arm.
    /// </summary>
    private static Model SewGloves(Garment garment, Func<Spot, Color> paint) =>
        Hand("Gloves", Wardrobe.RecipeOf(garment), GloveEase, spot => paint(spot).Darkened(0.35f * Tendons(spot)),
            spot => paint(spot).Darkened(0.3f * Between(spot)))
            .AddPair(CloseArm.Cuff(), spot => paint(spot).Lightened(0.2f).Darkened(0.4f * Stitches(spot)))
            .Build();

    /// <summary>
    /// Keeps 0.6 of the figure's ease at each height. A sleeve with no Puff or Bell has 0.013 there
    /// and 0.0078 here.
    /// </summary>
    private static Model SewSleeves(Garment garment, Sleeve sleeve, Func<Spot, Color> paint) =>
        new SkinBuilder("Sleeves", Wardrobe.RecipeOf(garment), ArmsSkeleton.Skeleton, ArmDensity) { IsThin = true }
            .AddPair(CloseArm.Tube(sleeve.End, height => sleeve.EaseAt(height) * 0.6f), paint)
            .Build();

    /// <summary>
    /// One plain band near 0.7 along the cuff, and one near 0.14 that the stripes break into
    /// separate stitches.
    /// </summary>
    private static float Stitches(Spot spot) =>
        Band(spot.Along, 0.7f, 0.04f, 0.02f) + (Band(spot.Along, 0.14f, 0.02f, 0.02f) * Stripes(spot.Across, 0.05f));

    /// <summary>The lines that run to the knuckles on the back of a hand.</summary>
    private static float Tendons(Spot spot) =>
        Above(spot.Normal.X, 0.6f, 0.3f) * Glow(spot.Along, 0.7f, 0.45f) * Stripes(spot.Y + 0.351f, 0.03f, 0.35f);

    /// <summary>The sides on which a finger touches its neighbours.</summary>
    private static float Between(Spot spot) => Above(MathF.Abs(spot.Normal.Y), 0.8f, 0.2f) * Above(spot.Along, 0.25f, 0.1f);

    /// <summary>
    /// Bare hands and gloves share these pieces, so they match in shape apart from the ease. The
    /// builder is returned unfinished, which lets gloves add a cuff; the caller must call Build.
    /// </summary>
    private static SkinBuilder Hand(
        string name, string recipe, float ease, Func<Spot, Color> paintPalm, Func<Spot, Color> paintFinger)
    {
        var hand = new SkinBuilder(name, recipe, ArmsSkeleton.Skeleton, HandDensity)
            .AddPair(CloseArm.Palm(ease), paintPalm)
            .AddPair(CloseArm.Thumb(ease), paintFinger);
        // The result can be ignored because AddPair changes the builder itself.
        foreach (var finger in CloseArm.Fingers)
            hand.AddPair(CloseArm.Finger(finger, ease), paintFinger);
        return hand;
    }

    /// <summary>
    /// The skin tone is read at the matching spot on a hanging arm, so that it agrees with the
    /// whole figure's, and fine mottling is added on top.
    /// </summary>
    private static Color PaintSkin(Complexion complexion, Spot spot) =>
        complexion.At(CloseArm.Hanging(spot)).Flushed(0.1f + (0.1f * spot.Mottle(22, 22)))
            .Lightened(0.02f * spot.Mottle(160, 160));

    /// <summary>
    /// A normal with X above 0.6 marks the back of the hand and one below -0.5 the palm. Tendons
    /// therefore shade the back, while the flush and the thin crease stay on the palm.
    /// </summary>
    private static Color PaintPalm(Complexion complexion, Spot spot) => PaintSkin(complexion, spot)
        .Shaded(0.25f * Tendons(spot))
        .Flushed(0.3f * Below(spot.Normal.X, -0.5f, 0.3f) * Above(spot.Along, 0.2f, 0.1f))
        .Shaded(0.4f * Below(spot.Normal.X, -0.5f, 0.3f) * Glow(spot.Z + (0.3f * spot.Y), 0.7f, 0.005f));

    private static Color PaintFinger(Complexion complexion, Spot spot)
    {
        // Confines the nail to the back of the finger; without it the pale band would run right
        // round the tip.
        var onBack = Above(spot.Normal.X, 0.6f, 0.15f);
        // The flush and wrinkles share a centre at 0.56 along the finger, so they read as one
        // joint. The nail is blended last, so that no flush or shading darkens it.
        return PaintSkin(complexion, spot)
            .Flushed(0.3f * (Glow(spot.Along, 0.56f, 0.14f) + Above(spot.Along, 0.9f, 0.1f)))
            .Shaded(0.35f * Glow(spot.Along, 0.56f, 0.08f) * Stripes(spot.Along, 0.045f, 0.3f))
            .Shaded(0.4f * Between(spot))
            .LerpTo(complexion.Tone.LerpTo(Color.Hex(0xF4DCD0), 0.5f), onBack * Band(spot.Along, 0.875f, 0.05f, 0.01f));
    }
}
