/*
 * Scales a base damage by the multiplier of the struck body part; Struck.Weigh calls it before a
 * hit is dealt.
 */
namespace Tarnwick.Rules.Hits;

/// <summary>How much a hit counts on each part of the body below this object.</summary>
public sealed class LocationalDamage : Component
{
    public float HEAD_MULTIPLIER = 2.5f;
    public float UPPERCHEST_MULTIPLIER = 1;
    public float CHEST_MULTIPLIER = 1;
    public float ARMS_MULTIPLIER = 0.9f;
    public float HANDS_MULTIPLIER = 0.85f;
    public float LEGS_MULTIPLIER = 0.9f;
    public float FEET_MULTIPLIER = 0.85f;

    /// <summary>
    /// The switch binds tighter than the product, so 20 on a head gives 20 * 2.5 = 50. A null body
    /// part, or an unlisted kind, leaves the damage as it is.
    /// </summary>
    public float CalculateLocationalDamage(BodyPart? bodyPart, float baseDamage) => baseDamage * bodyPart?.thisBodyPart switch
    {
        BodyPart.BodyParts.Head => HEAD_MULTIPLIER,
        BodyPart.BodyParts.Upperchest => UPPERCHEST_MULTIPLIER,
        BodyPart.BodyParts.Chest => CHEST_MULTIPLIER,
        BodyPart.BodyParts.Arm => ARMS_MULTIPLIER,
        BodyPart.BodyParts.Hand => HANDS_MULTIPLIER,
        BodyPart.BodyParts.Leg => LEGS_MULTIPLIER,
        BodyPart.BodyParts.Foot => FEET_MULTIPLIER,
        _ => 1,
    };
}
