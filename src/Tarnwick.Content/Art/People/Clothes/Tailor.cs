using Tarnwick.Content.Art.People.Bodies;
using Tarnwick.Content.Art.Skins;
using static Tarnwick.Content.Art.People.Bodies.Physique;
using static Tarnwick.Content.Art.People.HumanBone;

namespace Tarnwick.Content.Art.People.Clothes;

/// <summary>
/// Cuts the pieces of one garment to one body's measures. Each layer has more ease than the one it is worn over.
/// </summary>
internal sealed class Tailor(Garment garment, Physique body, float density)
{
    public const float TrouserEase = 0.008f;
    public const float CoatEase = 0.02f;
    public const float OverEase = 0.042f;

    /// <summary>How much a skirt widens for each unit that it falls.</summary>
    public const float Flare = 0.11f;

    private readonly SkinBuilder builder = new(garment.Style.ToString(), $"{Wardrobe.RecipeOf(garment)} {body.IsMale} {body.Girth}", HumanSkeleton.Skeleton, density) { IsThin = true };

    public Physique Body => body;

    public Tailor Add(Sheet sheet, Func<Garment, Spot, Color> paint)
    {
        builder.Add(sheet, spot => paint(garment, spot));
        return this;
    }

    public Tailor AddPair(Sheet sheet, Func<Garment, Spot, Color> paint)
    {
        builder.AddPair(sheet, spot => paint(garment, spot));
        return this;
    }

    /// <summary>From the collar to a hem below the hips.</summary>
    public Tailor Coat(float hem, Func<Garment, Spot, Color> paint)
    {
        Hoop[] hoops = [.. Drape(Collar, hem, CoatEase)];
        hoops[0] = hoops[0].Grown(-0.006f).Raised(0.018f);
        return Add(Swinging(Sheet.Tube(TrunkSides, [hoops[0].Scaled(0.6f), .. hoops])), paint);
    }

    public Tailor Legs(float hem, Func<Garment, Spot, Color> paint) =>
        Add(Sheet.Tube(TrunkSides, [.. Cut(body.Trunk, Hip + 0.1f, Hip, TrouserEase), body.Crotch]), paint)
            .AddPair(Sheet.Tube(LegSides, Cut(body.Leg, Hip, hem, TrouserEase)), paint);

    /// <summary>A short cape whose sides lift with the arms.</summary>
    public Tailor Mantle(Func<Garment, Spot, Color> paint)
    {
        var (shoulder, chest) = (body.Arm[2], At(body.Trunk, 1.92f));
        var span = shoulder.Center.X + shoulder.Width;
        var cape = Sheet.Tube(
            TrunkSides,
            body.Trunk[0].Grown(0.014f).Raised(0.035f),
            body.Trunk[1].Grown(OverEase).Raised(0.025f),
            body.Trunk[2].Grown(OverEase) with { Width = span + 0.012f, Squareness = 0.25f },
            chest.Grown(OverEase + 0.016f) with { Width = span + 0.075f, Squareness = 0.4f });
        return Add(cape.Select(point => Pulled(point, Carried.By(point.Position.X > 0 ? RightUpperArm : LeftUpperArm),
            0.7f * Maths.InverseLerp(0.22f, 0.4f, MathF.Abs(point.Position.X)))), paint);
    }

    /// <summary>Hoops that follow the trunk to the hips, and fall freely from there.</summary>
    public IEnumerable<Hoop> Drape(float top, float hem, float ease)
    {
        var hips = At(body.Trunk, Hip).Grown(ease + 0.018f);
        float[] heights = [.. ((float[])[1.2f, Knee]).Where(height => height > hem + 0.12f), hem];
        return Cut(body.Trunk, top, Hip, ease).Concat(heights.Select(height =>
            hips.Grown(Flare * (Hip - height)).Raised(height - Hip) with { Squareness = 0.25f }));
    }

    /// <summary>Lets what hangs below the hips go with the leg on its side.</summary>
    public static Sheet Swinging(Sheet sheet) => sheet.Select(point =>
    {
        var (thigh, shin) = point.Position.X > 0 ? (RightThigh, RightShin) : (LeftThigh, LeftShin);
        var leg = Carried.By(thigh, shin, 0.95f * Maths.InverseLerp(Knee + 0.15f, Knee - 0.25f, point.Position.Y));
        return Pulled(point, leg, 0.95f * Maths.InverseLerp(Hip, 1.14f, point.Position.Y));
    });

    public Model Finish() => builder.Build();

    private static SkinPoint Pulled(SkinPoint point, BoneWeights toward, float share) =>
        point with { Weights = point.Weights.LerpTo(toward, share) };
}
