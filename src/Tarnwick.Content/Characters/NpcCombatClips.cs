/*
 * Adds the fighting states to a character's animator. NpcClips.Compose calls AddTo once locomotion
 * and the activities are on the body's layer; AddTo then fills that layer and two new ones for the
 * upper body. Triggers and numbers set on the animator choose many of the states, while events in
 * the clips call back into TarnAI, so moving a key often means moving an event with it. Some
 * states, such as the stun and the gun clips, get no transition into them here and are reached by
 * name, so their names matter.
 */
using Tarnwick.Content.Art.Clips;
using Tarnwick.Content.Art.People;

namespace Tarnwick.Content.Characters;

/// <summary>
/// How people fight. Blows are on the body's layer, so that a stun cuts them short; carrying a weapon, guarding, casting and
/// throwing are on the two upper layers above it. Each clip calls the fighter at the moments its events name.
/// </summary>
public static partial class NpcCombatClips
{
    private const string Empty = "Empty";
    private const string Armed = "Armed";
    private const string Guard = "Guard";
    private const string BowAim = "Bow Aim";
    /// <summary>
    /// Swing tells the kinds 0, 1 and 2 apart; any higher kind would repeat the first cut.
    /// </summary>
    private const int NormalAttacks = 3;
    private const int ChargedAttacks = 3;

    /// <summary>
    /// The conditions of an inner list must be met together, and each inner list becomes a
    /// transition of its own. The limits lie on halves, so whole numbers never sit on one: up to 4,
    /// and 7 and 8, are melee, while 5 and 6 are left to archery.
    /// </summary>
    private static readonly When[][] Melee = [[When.Below("CombatType", 4.5f)], [When.Above("CombatType", 6.5f), When.Below("CombatType", 8.5f)]];
    private static readonly When[][] Archery = [[When.Above("CombatType", 4.5f), When.Below("CombatType", 6.5f)]];
    private static readonly When[][] Firearms = [[When.Above("CombatType", 8.5f)]];

    public static void AddTo(AnimatorController controller, AnimatorLayer body)
    {
        AddBlows(body);
        body.State(Bake.Keys("Stun", [(0, Staggered()), (0.3f, Staggered(1)), (0.8f, Staggered())])).Then(Locomotion.BaseState);

        var carrying = controller.Layer(Locomotion.UpperBody);
        carrying.State(Empty);
        // This comes before AddArchery, which looks up the Armed state that it adds.
        AddCarrying(carrying);
        AddArchery(carrying);
        AddFirearms(carrying);

        var hands = controller.Layer(Locomotion.UpperBody);
        hands.State(Empty);
        AddGuard(hands);
        AddCasting(hands);
        AddThrowing(hands);
    }

    private static void AddBlows(AnimatorLayer body)
    {
        for (var i = 0; i < NormalAttacks; i++)
        {
            var blow = body.State(Blow($"Attack {i}", Swing(i), charged: false)).Then(Locomotion.BaseState, 0.1f);
            // Each blow gets two transitions, one for each range of CombatType. The range is
            // needed because the bow uses the same Attack trigger with attack types 0 and 1.
            foreach (var melee in Melee)
                blow.FromAny(0.06f, [When.Trigger("Attack"), When.Is("AttackType", i), .. melee]);
        }

        for (var i = 0; i < ChargedAttacks; i++)
        {
            body.State(Blow($"Charged {i}", Cleave(i), charged: true))
                .FromAny(0.08f, When.Trigger("ChargedAttack"), When.Is("ChargedAttackType", i))
                .Then(Locomotion.BaseState, 0.1f);
        }

        // A block can cut a blow off before its own reset event, so this clip raises that event
        // itself, as the next one does.
        body.State(Bake.Keys(
                "Recoil",
                [(0, Ready()), (0.2f, Thrown()), (0.7f, Ready())],
                new ClipEvent(0.6f, nameof(TarnAI.ResetAttackStateEvent))))
            .FromAny(0.08f, When.Trigger("hasBeenBlocked"))
            .Then(Locomotion.BaseState, 0.1f);
        body.State(Bake.Keys(
                "Unbalanced",
                [(0, Guarding()), (0.25f, Thrown()), (0.9f, Ready())],
                new ClipEvent(0.85f, nameof(TarnAI.ResetAttackStateEvent))))
            .FromAny(0.06f, When.Trigger("hasBeenUnbalanced"))
            .Then(Locomotion.BaseState, 0.1f);
    }

    // The keys end: wound up, striking, followed through, at rest again.
    private static AnimationClip Blow(string name, (float Seconds, Pose<HumanBone> Pose)[] keys, bool charged)
    {
        // Counts from the end, where the keys have fixed roles. For Swing(0) the wind-up is at
        // 0.28 and the follow-through at 0.52, so the sound comes at 0.24, the attack begins at
        // 0.3 and ends at 0.52, and the reset falls at 0.685, halfway to rest at 0.85. Cleave
        // stretches the keys by half, but the two short offsets stay the same.
        var (from, to) = (keys[^4].Seconds, keys[^2].Seconds);
        return Bake.Keys(
            name,
            keys,
            new(from - 0.04f, charged ? nameof(TarnAI.PlayChargedAttackSound) : nameof(TarnAI.PlayAttackSound)),
            new(from + 0.02f, charged ? nameof(TarnAI.ChargedAttackAnimationEvent) : nameof(TarnAI.AttackAnimationEvent)),
            new(to, nameof(TarnAI.EndAttackAnimationEvent)),
            new(float.Lerp(to, keys[^1].Seconds, 0.5f), nameof(TarnAI.ResetAttackStateEvent)));
    }

    private static void AddCarrying(AnimatorLayer layer)
    {
        // The first event fires as the hand reaches the hip, the second just before the clip ends.
        // Undraw runs the same poses backwards with the same timing.
        layer.State(Bake.Keys(
                "Draw",
                [(0, Lowered()), (0.3f, AtHip()), (0.6f, Ready())],
                new ClipEvent(0.3f, nameof(TarnAI.DrawWeaponAnimationEvent)),
                new ClipEvent(0.58f, nameof(TarnAI.DrawWeaponEvent))))
            .FromAny(0.1f, When.Trigger("Draw"))
            .Then(Armed, 0.1f);
        layer.State(Armed, Bake.Idle(Armed, 2, phase => Ready(phase)));
        layer.State(Bake.Keys(
                "Undraw",
                [(0, Ready()), (0.3f, AtHip()), (0.6f, Lowered())],
                new ClipEvent(0.3f, nameof(TarnAI.UndrawWeaponAnimationEvent)),
                new ClipEvent(0.58f, nameof(TarnAI.UndrawWeaponEvent))))
            .FromAny(0.1f, When.Trigger("Undraw"))
            .Then(Empty, 0.2f);
    }

    private static void AddArchery(AnimatorLayer layer)
    {
        // Attack type 0 loads and type 1 releases, so a shot takes the Attack trigger twice. The
        // target state is added only below, as a transition may name a state that comes later.
        foreach (var archery in Archery)
            layer[Armed].To("Bow Load", 0.1f, [When.Trigger("Attack"), When.Is("AttackType", 0), .. archery]);

        layer.State(Bake.Keys(
                "Bow Load",
                [(0, Ready()), (0.35f, Drawing(0.5f)), (0.8f, Drawing(1))],
                new ClipEvent(0.1f, nameof(TarnAI.SpawnAmmoOnRHand)),
                new ClipEvent(0.75f, nameof(TarnAI.OnAmmoIsReady))))
            .Then(BowAim, 0.05f);
        // Holds the last pose of the load, so the aim can last any time until a shot or AbortShoot
        // ends it.
        layer.State(BowAim, Bake.Idle(BowAim, 2, _ => Drawing(1)))
            .To("Bow Release", 0.02f, When.Trigger("Attack"), When.Is("AttackType", 1))
            .To(Armed, 0.2f, When.Trigger("AbortShoot"));
        layer.State(Bake.Keys(
                "Bow Release",
                [(0, Drawing(1)), (0.1f, Drawing(0)), (0.5f, Ready())],
                new ClipEvent(0.45f, nameof(TarnAI.ResetAttackStateEvent))))
            .Then(Armed, 0.1f);
    }

    private static void AddFirearms(AnimatorLayer layer)
    {
        foreach (var type in (WeaponType[])[WeaponType.FIREARM_OneHanded_1, WeaponType.FIREARM_TwoHanded_1])
        {
            // Makes four states, with names such as FIREARM_OneHanded_1_Aimfire_1 that follow the
            // enum member's name. Aimed fire gets half the kick of fire from the hip.
            foreach (var (fire, kick) in ((string, float)[])[("_Aimfire_1", 0.5f), ("_Hipfire_1", 1)])
            {
                layer.State(Bake.Keys($"{type}{fire}", [(0, Ready()), (0.06f, Kicked(kick)), (0.3f, Ready())]))
                    .Then(Armed, 0.05f);
            }
        }

        foreach (var gun in (string[])["Pistol", "Repeater"])
        {
            foreach (var ending in (string[])["_Reload_1", "_Reload_1_Empty"])
            {
                layer.State(Bake.Keys(
                        $"{gun}{ending}",
                        [(0, Ready()), (0.4f, Reloading()), (1.2f, Reloading(1)), (1.6f, Ready())],
                        new ClipEvent(1.2f, nameof(TarnAI.FirearmReloadEvent)),
                        new ClipEvent(1.55f, nameof(TarnAI.ResetAttackStateEvent))))
                    .Then(Armed, 0.1f);
            }

            // Loading bullet by bullet takes three states. Start and PutOneBullet have no way out,
            // so the code that plays them decides how often the middle one runs. It begins and
            // ends on the same pose, so repeats join up.
            layer.State(Bake.Keys($"{gun}_ReloadS_Start", [(0, Ready()), (0.35f, Reloading())]));
            layer.State(Bake.Keys(
                $"{gun}_ReloadS_PutOneBullet",
                [(0, Reloading()), (0.2f, Reloading(1)), (0.45f, Reloading())],
                new ClipEvent(0.4f, nameof(TarnAI.PutOneBulletAnim))));
            layer.State(Bake.Keys(
                    $"{gun}_ReloadS_End",
                    [(0, Reloading()), (0.35f, Ready())],
                    new ClipEvent(0.3f, nameof(TarnAI.EndSingleReloadTypeAnimEvent))))
                .Then(Armed, 0.1f);
        }
    }

    private static void AddGuard(AnimatorLayer layer)
    {
        layer.State(Bake.Keys(Guard, [(0, Ready()), (0.2f, Guarding())], new ClipEvent(0.15f, nameof(TarnAI.BlockAnimationEvent))))
            .FromAny(0.1f, When.Trigger("StartBlocking"))
            .Then("Guarding", 0.05f);
        // The guard drops whenever isBlocking is off, so the flag has to be on by the time this
        // state is reached.
        layer.State("Guarding", Bake.Idle("Guarding", 2, _ => Guarding()))
            .To(Empty, 0.2f, When.Off("isBlocking"))
            .To("Struck", 0.03f, When.Trigger("hasBlockedAttack"));
        layer.State(Bake.Keys("Struck", [(0, Guarding()), (0.08f, Guarding(1)), (0.35f, Guarding())]))
            .To(Empty, 0.2f, When.Off("isBlocking"))
            .Then("Guarding", 0.05f);
    }

    private static void AddCasting(AnimatorLayer layer)
    {
        // Starts and ends on the lowered pose, so it blends with an empty layer on either side.
        // The attack event comes at 0.5, just before the hands are fully out at 0.55.
        layer.State(Bake.Keys(
                "Cast",
                [(0, Lowered()), (0.35f, Casting(0)), (0.55f, Casting(1)), (1, Lowered())],
                new ClipEvent(0.1f, nameof(TarnAI.CastSpellInit)),
                new ClipEvent(0.5f, nameof(TarnAI.CastSpellAttackEvent)),
                new ClipEvent(0.9f, nameof(TarnAI.CastSpellResetEvent))))
            .FromAny(0.1f, When.Trigger("CastSpell"))
            .Then(Empty, 0.2f);
    }

    private static void AddThrowing(AnimatorLayer layer)
    {
        layer.State(Bake.Keys(
                "Throw",
                [(0, Lowered()), (0.4f, Throwing(0)), (0.6f, Throwing(1)), (1, Lowered())],
                new ClipEvent(0.05f, nameof(TarnAI.SpawnThowableOnLHand)),
                new ClipEvent(0.58f, nameof(TarnAI.ThrowGrenadeEvent)),
                new ClipEvent(0.95f, nameof(TarnAI.ResetThrowGrenadeEvent))))
            .FromAny(0.1f, When.Trigger("ThrowGrenade"))
            .Then(Empty, 0.2f);
    }
}
