/*
 * Shoots an arrow level at a motionless target from several distances and waits until the target
 * loses health. Arm builds the test world with that target, and the test places the arrow itself,
 * so the distance is exact.
 */
using Tarnwick.Content;
using Tarnwick.Tests.World;

namespace Tarnwick.Tests.Rules;

/// <summary>Shafts loosed from a hand at someone who stands nearer than the way they set off, and farther.</summary>
public sealed class PointBlankShotTests() : WorldTest(Arm())
{
    [Theory]
    [InlineData(0.5f)]
    [InlineData(0.9f)]
    [InlineData(4)]
    public void A_shaft_strikes_whoever_it_is_loosed_at_however_near(float distance)
    {
        Play(SaveIn("Field", "F0"));
        var target = NpcNamed("Target");
        // Aims half a unit below the head. The arrow starts to the left of that point and flies
        // right, straight at it.
        var chest = target.headPos.Position + (Vector3.Down * 0.5f);
        var from = chest + (Vector3.Left * distance);
        var ammo = (AmmoItem)ItemsDatabase.GetItem("Arrow")!;
        var arrow = ammo.projectile!.Create(from, Quaternion.Looking(Vector3.Right)).Require<Projectile>();

        arrow.Shoot((WeaponItem)ItemsDatabase.GetItem("Bow")!, ammo, TarnPlayer.instance!, Vector3.Right, shotByPlayer: true);
        Until(() => target.attributes.CurHealth < target.attributes.MaxHealth);
    }

    /// <summary>
    /// Static because it runs before the base constructor. Both behaviour trees keep the target in
    /// place, so the distance holds.
    /// </summary>
    private static GameContent Arm() => WithTestWorld(
        new("characters/test.yaml", "- { id: Target, factions: Bandits, tree: BTP_StandStill, combatTree: BTC_Hold, health: 900 }"),
        new("world/places/range.yaml", """
            - id: field-range
              worldspace: Field
              features:
                - { npc: Target, at: [15, -2], yaw: 270 }
            """),
        new("trees/test.yaml", "- { id: BTC_Hold, IsCombatBehaviour: true, once: { SetFollowMainTarget: false } }"));
}
