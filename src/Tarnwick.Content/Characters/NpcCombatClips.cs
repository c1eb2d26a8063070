using Tarnwick.Content.Art.Clips;
using Tarnwick.Content.Art.People;

namespace Tarnwick.Content.Characters;

/// <summary>
/// How people fight. Blows are on the body's layer, so that a stun cuts them short; carrying a weapon, guarding, casting and
/// throwing are on the two upper layers above it. Each clip calls the fighter at the moments its events name.
/// </summary>
public static class NpcCombatClips
{
    private const string Empty = "Empty";
    private const string Armed = "Armed";
    private const string Guard = "Guard";
    private const string BowAim = "Bow Aim";
    private const int NormalAttacks = 3;
    private const int ChargedAttacks = 3;

    private static readonly When[][] Melee = [[When.Below("CombatType", 4.5f)], [When.Above("CombatType", 6.5f), When.Below("CombatType", 8.5f)]];
    private static readonly When[][] Archery = [[When.Above("CombatType", 4.5f), When.Below("CombatType", 6.5f)]];
    private static readonly When[][] Firearms = [[When.Above("CombatType", 8.5f)]];

    public static void AddTo(AnimatorController controller, AnimatorLayer body)
    {
        AddBlows(body);
        body.State(Bake.Keys("Stun", [(0, Staggered()), (0.3f, Staggered(1)), (0.8f, Staggered())])).Then(Locomotion.BaseState);

        var carrying = controller.Layer(Locomotion.UpperBody);
        carrying.State(Empty);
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
            foreach (var melee in Melee)
                blow.FromAny(0.06f, [When.Trigger("Attack"), When.Is("AttackType", i), .. melee]);
        }

        for (var i = 0; i < ChargedAttacks; i++)
        {
            body.State(Blow($"Charged {i}", Cleave(i), charged: true))
                .FromAny(0.08f, When.Trigger("ChargedAttack"), When.Is("ChargedAttackType", i))
                .Then(Locomotion.BaseState, 0.1f);
        }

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
        foreach (var archery in Archery)
            layer[Armed].To("Bow Load", 0.1f, [When.Trigger("Attack"), When.Is("AttackType", 0), .. archery]);

        layer.State(Bake.Keys(
                "Bow Load",
                [(0, Ready()), (0.35f, Drawing(0.5f)), (0.8f, Drawing(1))],
                new ClipEvent(0.1f, nameof(TarnAI.SpawnAmmoOnRHand)),
                new ClipEvent(0.75f, nameof(TarnAI.OnAmmoIsReady))))
            .Then(BowAim, 0.05f);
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
        layer.State("Guarding", Bake.Idle("Guarding", 2, _ => Guarding()))
            .To(Empty, 0.2f, When.Off("isBlocking"))
            .To("Struck", 0.03f, When.Trigger("hasBlockedAttack"));
        layer.State(Bake.Keys("Struck", [(0, Guarding()), (0.08f, Guarding(1)), (0.35f, Guarding())]))
            .To(Empty, 0.2f, When.Off("isBlocking"))
            .Then("Guarding", 0.05f);
    }

    private static void AddCasting(AnimatorLayer layer)
    {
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

    private static Pose<HumanBone> Stance(float lean = 8, float twist = 0) => ActivityPoses.Braced(lean, twist).Face(4 - lean, -twist);

    private static Pose<HumanBone> Ready(float phase = 0) =>
        Stance(8 + (1.5f * MathF.Sin(phase * MathF.Tau))).Hold(Side.Right, new(0.32f, 1.45f, 0.5f), -55, -10)
            .Hold(Side.Left, new(-0.3f, 1.5f, 0.45f), -70, 20);

    private static Pose<HumanBone> Lowered() => HumanClips.Standing();

    private static Pose<HumanBone> AtHip() => Stance(4).Hold(Side.Right, new(-0.05f, 1.1f, 0.25f), 60, -40);

    private static Pose<HumanBone> Guarding(float jolt = 0) =>
        Stance(12 - (6 * jolt)).Hold(Side.Right, new(0.15f, 1.85f - (0.05f * jolt), 0.55f - (0.12f * jolt)), -15, -75)
            .Hold(Side.Left, new(-0.2f, 1.7f, 0.6f - (0.12f * jolt)), -80, 10);

    private static Pose<HumanBone> Thrown() => Stance(-8, 10).Hold(Side.Right, new(0.5f, 1.9f, 0.1f), -120, 20)
        .Hold(Side.Left, new(-0.45f, 1.4f, 0.2f), -40, 30);

    private static Pose<HumanBone> Staggered(float amount = 0) => Stance(-6 * amount, 14 * amount)
        .Hold(Side.Right, new(0.45f, 1.3f + (0.3f * amount), 0.25f), -30 - (50 * amount), 10)
        .Hold(Side.Left, new(-0.4f, 1.3f + (0.3f * amount), 0.25f), -30, 20);

    /// <summary>A cut from one side, from the other, and from above; the blade passes a stride in front of the chest.</summary>
    private static (float, Pose<HumanBone>)[] Swing(int kind)
    {
        var side = kind == 1 ? -1 : 1;
        return kind == 2
            ?
            [
                (0, Ready()), (0.3f, Stance(-4).Hold(Side.Right, new(0.2f, 2.45f, 0.05f), -150, 0)),
                (0.42f, Stance(18).Hold(Side.Right, new(0.15f, 1.55f, 0.95f), -5, 0)),
                (0.55f, Stance(26).Hold(Side.Right, new(0.1f, 1.05f, 0.75f), 45, 0)), (0.9f, Ready()),
            ]
            :
            [
                (0, Ready()), (0.28f, Stance(0, -25 * side).Hold(Side.Right, new(0.55f * side, 2.05f, 0.15f), -110, 60 * side)),
                (0.4f, Stance(12, 10 * side).Hold(Side.Right, new(0, 1.6f, 0.95f), -5, -10 * side)),
                (0.52f, Stance(16, 30 * side).Hold(Side.Right, new(-0.5f * side, 1.25f, 0.45f), 30, -75 * side)), (0.85f, Ready()),
            ];
    }

    /// <summary>Slower, from further back, with the whole body behind it.</summary>
    private static (float, Pose<HumanBone>)[] Cleave(int kind) => Array.ConvertAll(Swing(kind), key => (key.Item1 * 1.5f, key.Item2));

    private static Pose<HumanBone> Drawing(float pull) => Stance(4, -30).Face(0, 60)
        .Hold(Side.Left, new(-0.05f, 1.85f, 0.85f), -5, -10)
        .Hold(Side.Right, new(0.05f + (0.25f * pull), 1.9f, 0.75f - (0.55f * pull)), -5, -10);

    private static Pose<HumanBone> Kicked(float kick) =>
        Stance(8 - (4 * kick)).Hold(Side.Right, new(0.25f, 1.8f + (0.08f * kick), 0.7f - (0.1f * kick)), -10 - (15 * kick), 0)
            .Hold(Side.Left, new(0.05f, 1.75f + (0.08f * kick), 0.75f - (0.1f * kick)), -10 - (15 * kick), 0);

    private static Pose<HumanBone> Reloading(float fumble = 0) => Stance(14).Hold(Side.Right, new(0.2f, 1.45f, 0.5f), 10, -30)
        .Hold(Side.Left, new(0.05f, 1.3f - (0.12f * fumble), 0.45f), -40, 20);

    private static Pose<HumanBone> Casting(float thrust) => Stance(6 + (10 * thrust))
        .Hold(Side.Left, new(-0.2f, 1.8f + (0.1f * thrust), 0.35f + (0.55f * thrust)), -85, 10)
        .Hold(Side.Right, new(0.2f, 1.8f + (0.1f * thrust), 0.35f + (0.55f * thrust)), -85, -10);

    private static Pose<HumanBone> Throwing(float thrown) => Stance(4 + (14 * thrown), 20 - (40 * thrown))
        .Hold(Side.Left, Vector3.Lerp(new(-0.5f, 2.1f, -0.2f), new(-0.1f, 1.8f, 0.9f), thrown), -100 + (90 * thrown), 0)
        .Hold(Side.Right, new(0.35f, 1.4f, 0.35f), -40, -10);
}
