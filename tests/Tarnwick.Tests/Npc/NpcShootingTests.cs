using Tarnwick.Content;
using Tarnwick.Tests.World;

namespace Tarnwick.Tests.Npc;

/// <summary>A watchman who fights at range, and a bandit who stands his ground twelve paces off.</summary>
public abstract class NpcShootingTest(string shooter) : WorldTest(Arm(shooter))
{
    [Fact]
    public void The_shooter_wounds_its_enemy_from_afar()
    {
        Play(SaveIn("Field", "F0"));
        var (shooter, target) = (NpcNamed("Shooter"), NpcNamed("Target"));
        Until(() => shooter.m_isInCombat && shooter.isInCombat);
        Until(() => target.attributes.CurHealth < target.attributes.MaxHealth);
        Assert.True(TARNTransform.HorizontalDistance(shooter.Transform.Position, target.Transform.Position) > 4);
    }


    private static GameContent Arm(string shooter) => WithTestWorld(
        new("characters/test.yaml", $$"""
            - { id: Shooter, factions: Guards, tree: BTP_StandStill, {{shooter}} }
            - { id: Target, factions: Bandits, tree: BTP_StandStill, combatTree: BTC_Hold, health: 900 }
            """),
        new("world/places/range.yaml", """
            - id: field-range
              worldspace: Field
              features:
                - { npc: Shooter, at: [14, -2], yaw: 90 }
                - { npc: Target, at: [26, -2], yaw: 270 }
                - { cover: Crates, at: [17, 3], spots: [[16.5, 2]] }
            """),
        new("trees/test.yaml", "- { id: BTC_Hold, IsCombatBehaviour: true, once: { SetFollowMainTarget: false } }"));
}

public sealed class NpcArcherTests() : NpcShootingTest("combatTree: BTC_Bow, equipped: [Bow, Arrow], inventory: [{ item: Arrow, Amount: 9 }]");

public sealed class NpcCrossbowmanTests() : NpcShootingTest("combatTree: BTC_Bow, equipped: [Crossbow, Bolt]");

public sealed class NpcGunmanTests() : NpcShootingTest("combatTree: BTC_Firearm, equipped: [Pistol, Cartridge]")
{
    [Fact]
    public void A_hurt_gunman_runs_for_cover_and_fires_from_it()
    {
        Play(SaveIn("Field", "F0"));
        var (gunman, target) = (NpcNamed("Shooter"), NpcNamed("Target"));
        Until(() => gunman.m_isInCombat && gunman.isInCombat);
        gunman.attributes.CurHealth = gunman.attributes.MaxHealth * 0.4f;
        Until(() => gunman.isInCover);
        Assert.True(gunman.isCrouched && gunman.currentCoverPoint!.entityUsing == gunman);

        var health = target.attributes.CurHealth;
        Until(() => target.attributes.CurHealth < health);
        Assert.True(gunman.isInCover);
    }

    [Fact]
    public void The_last_grenade_thrown_leaves_the_hand_and_the_slot_empty()
    {
        var gunman = GunmanDueToThrowAGrenade();
        Until(() => gunman.equipment[EquipmentSlots.Throwable] is null && !gunman.isThrowingGrenade);
        Assert.False(gunman.inventory.HasItem("Grenade"));
        Assert.Null(gunman.curThrowable);
        Assert.Contains(Stage.FindAll<Throwable>(), grenade => grenade.thrown && grenade.shooterEntity == gunman);
    }

    [Fact]
    public void A_grenade_still_in_the_hand_of_one_who_dies_goes_with_him()
    {
        var gunman = GunmanDueToThrowAGrenade();
        Until(() => gunman.curThrowable.Live() is { thrown: false });

        gunman.Damage(new DamageContext(10000, null));
        Frames(2);
        Assert.Null(gunman.curThrowable);
        Assert.Empty(Stage.FindAll<Throwable>());
    }

    /// <summary>The gunman in his fight with one grenade, which he is due to throw.</summary>
    private TarnAI GunmanDueToThrowAGrenade()
    {
        Play(SaveIn("Field", "F0"));
        var gunman = NpcNamed("Shooter");
        Until(() => gunman.m_isInCombat);
        gunman.inventory.AddItem("Grenade", 1);
        gunman.equipment.Equip("Grenade");
        gunman.curThrowableTimer = gunman.throwableCooldown;
        return gunman;
    }
}

public sealed class NpcCasterTests() : NpcShootingTest("combatTree: BTC_Caster, spells: [S_Fireball01, S_LesserHealing001]");
