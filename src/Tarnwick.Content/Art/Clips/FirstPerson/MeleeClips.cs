/*
 * Builds the melee states of the lowest layer, for fists as well as for weapons in one or two
 * hands. AddTo wraps the weapon in an instance whose properties choose the stances, adds carrying
 * and guarding first, and then the blows and the recoil. Cut, Cleave, Punch and Haymaker only list
 * keys, while Blow scales their times by the weapon's speed and derives the events from the last
 * four. Holding decides what the left hand does, so most keys name only the right one.
 */
using static Tarnwick.Content.Art.Clips.FirstPerson.ArmsControllers;
using static Tarnwick.Content.Art.Clips.FirstPerson.ArmsEvents;

namespace Tarnwick.Content.Art.Clips.FirstPerson;

/// <summary>Punches and cuts. Every blow passes through the middle of the view, so it lands on what is looked at.</summary>
internal sealed class MeleeClips
{
    private const float LongestShortWeapon = 2.3f;

    private static readonly Grasp RightFist = new(0.25f, -0.26f, 0.62f, -26, -12, 28);
    /// <summary>
    /// Written where it is really seen, with x, yaw and roll already negated, unlike the left hand
    /// in ArmsPoses.Hand. Grasp.Pose mirrors it back before posing.
    /// </summary>
    private static readonly Grasp LeftFist = new(-0.24f, -0.25f, 0.7f, -24, 10, -32);

    private readonly WeaponItem weapon;

    private MeleeClips(WeaponItem weapon) => this.weapon = weapon;

    private bool IsUnarmed => weapon.weaponType == WeaponType.Unarmed;

    private bool IsTwoHanded => weapon.weaponType is WeaponType.BladeTwoHands or WeaponType.BluntTwoHands;

    /// <summary>A stone or a knife has to be carried further forward, and is not levelled like a blade.</summary>
    private bool IsShort => weapon.Reach <= LongestShortWeapon;

    private Hands AtReady => IsUnarmed ? new(RightFist, LeftFist)
        : Holding(IsTwoHanded ? new(0.3f, -0.2f, 0.78f, 16, -22, -4) : new(0.38f, -0.29f, 0.72f, IsShort ? 0 : 16, -22, 4));

    /// <summary>
    /// A roll of 72 lays the weapon nearly flat across the view, as an unturned one stands upright.
    /// </summary>
    private Hands Guarding => IsUnarmed ? new(new Grasp(0.1f, -0.08f, 0.5f, -62, -8, 30), new Grasp(-0.1f, -0.07f, 0.52f, -62, 8, -30))
        : Holding(new(IsShort ? 0.14f : 0.26f, -0.13f, 0.66f, -8, -8, 72));

    public static void AddTo(AnimatorLayer layer, WeaponItem weapon) => new MeleeClips(weapon).AddTo(layer);

    private static AnimationClip Blow(string name, (float Seconds, Hands Hands)[] keys, float speed, bool isCharged)
    {
        // The keys end: wound up, striking, followed through, at rest again.
        keys = Array.ConvertAll(keys, key => (key.Seconds / speed, key.Hands));
        // Counted from the end, so a blow may have extra keys before its wind-up, as Cleave has.
        // Only key times scale with speed, while the 0.04 and 0.02 stay fixed. A Cut at speed 2 is
        // wound up at 0.075 and through at 0.2, so it sounds at 0.035, strikes from 0.095 to 0.2
        // and is ready again at 0.29.
        var (from, to) = (keys[^4].Seconds, keys[^2].Seconds);
        return Hands.Clip(
            name,
            keys,
            new(from - 0.04f, isCharged ? nameof(PCFPSArms.PlayChargedAttackSound) : nameof(PCFPSArms.PlayAttackSound)),
            new(from + 0.02f, isCharged ? nameof(PCFPSArms.ChargedAttackAnimationEvent) : nameof(PCFPSArms.AttackAnimationEvent)),
            new(to, nameof(PCFPSArms.EndAttackAnimationEvent)),
            Ready(float.Lerp(to, keys[^1].Seconds, 0.5f)));
    }

    private void AddTo(AnimatorLayer layer)
    {
        var isBlade = weapon.weaponType is WeaponType.BladeOneHand or WeaponType.BladeTwoHands or WeaponType.DaggerOneHand;
        layer.AddCarrying(AtReady, isBlade ? "DrawBlade" : "Cloth", isBlade ? "SheatheBlade" : "Cloth");
        layer.AddGuard(Guarding, Idle, When.Off("isUsingShield"));
        for (var i = 0; i < weapon.AttackTypes; i++)
        {
            // Even attacks punch with the right or cut from the upper right, odd ones punch with
            // the left or cut from the upper left.
            layer.State(Blow($"Attack {i}", IsUnarmed ? Punch(isLeft: i % 2 == 1) : Cut(i % 2 == 0 ? -52 : 68), weapon.Speed, false))
                .FromAny(0.07f, When.Trigger("Attack"), When.Is("AttackType", i))
                .Then(Idle, 0.05f);
        }

        layer.State(Blow("Charged", IsUnarmed ? Haymaker() : Cleave(), weapon.Speed, true))
            .FromAny(0.07f, When.Trigger("ChargedAttack"))
            .Then(Idle, 0.05f);

        var thrownBack = Holding(Grasp.OnCut(-40, 0.3f, 0.55f, -25));
        // The clip starts already thrown back and stays there for 0.25 s, so the 0.12 s fade from
        // the blocked blow makes the actual jolt.
        layer.State(Hands.Clip(
                "Recoil",
                [(0, thrownBack), (0.25f, thrownBack), (0.7f, AtReady)],
                Ready(0.6f),
                new(0.6f, nameof(PCFPSArms.ResetIsUnbalancedEvent))))
            .FromAny(0.12f, When.Trigger("hasBeenBlocked"))
            .Then(Idle, 0.05f);
    }

    /// <summary>
    /// The second hand sits 0.17 down the grip in the weapon's own axes, so it follows each swing.
    /// With a one-handed weapon the left arm is kept below the view.
    /// </summary>
    private Hands Holding(Grasp right) =>
        new(right, IsTwoHanded ? right.Beside(0, -0.17f, 0, yaw: 35) : IsUnarmed ? LeftFist : LeftFist.Lowered);

    /// <summary>
    /// A short weapon is pushed further out and tipped less: the middle of a Cut goes from depth
    /// 0.88 to 1.144 and from pitch 62 to 43.4.
    /// </summary>
    private Hands OnCut(float tilt, float height, float depth, float pitch) =>
        Holding(IsShort ? Grasp.OnCut(tilt, height, depth * 1.3f, pitch * 0.7f) : Grasp.OnCut(tilt, height, depth, pitch));

    private (float, Hands)[] Cut(float tilt) =>
    [
        (0, AtReady),
        (0.15f, OnCut(tilt, 0.4f, 0.5f, -12)),
        (0.28f, OnCut(tilt, 0.02f, 0.88f, 62)),
        (0.4f, OnCut(tilt, -0.46f, 0.62f, 112)),
        (0.76f, AtReady),
    ];

    /// <summary>
    /// The second wind-up key, at 0.34, is the one Blow counts the strike from.
    /// </summary>
    private (float, Hands)[] Cleave() =>
    [
        (0, AtReady),
        (0.2f, OnCut(-22, 0.4f, 0.48f, -30)),
        (0.34f, OnCut(-18, 0.46f, 0.45f, -42)),
        (0.47f, OnCut(-12, 0.06f, 0.95f, 58)),
        (0.6f, OnCut(-12, -0.42f, 0.68f, 108)),
        (1.08f, AtReady),
    ];

    private (float, Hands)[] Punch(bool isLeft)
    {
        var (drawn, landed) = (RightFist.Shifted(0.04f, -0.02f, -0.1f), new Grasp(0.05f, -0.1f, 1.22f, -8, -8, 78));
        return [(0, AtReady), (0.08f, With(drawn)), (0.19f, With(landed)), (0.26f, With(landed.Shifted(0, 0, -0.08f))), (0.5f, AtReady)];

        Hands With(Grasp fist)
        {
            // The resting hand is pulled back a little too, and mirroring swaps both roles at
            // once. The AtReady keys are not mirrored, so either punch begins and ends in the same
            // stance.
            var hands = new Hands(fist, LeftFist.Shifted(-0.03f, -0.05f, -0.1f));
            return isLeft ? hands.Mirrored : hands;
        }
    }

    private (float, Hands)[] Haymaker() =>
    [
        (0, AtReady),
        (0.28f, Holding(new(0.5f, -0.26f, 0.42f, -10, 15, 50))),
        (0.42f, Holding(new(0.06f, -0.1f, 1.25f, -10, -22, 80))),
        (0.52f, Holding(new(-0.2f, -0.12f, 1, -10, -50, 85))),
        (0.9f, AtReady),
    ];
}
