/*
 * Checks how fights start, grow and end among five characters, along with stuns, guards, weapon
 * sweeps and cover. The constructor plays a fresh save of the Armed content before each test. Gil,
 * Bix and Ulla have a combat tree that makes no attacks, so in their tests the blows come from the
 * test itself, while Rex and Vex fight unaided. Two similar flags need telling apart: m_isInCombat
 * is true once a character is part of a fight, while isInCombat stays false for one who has not
 * drawn his weapon.
 */
using Tarnwick.Content;
using Tarnwick.Tests.World;

namespace Tarnwick.Tests.Npc;

/// <summary>A watchman and a bandit who stand within sight of each other, out of the player's.</summary>
public sealed class NpcCombatTests : WorldTest
{
    private const string Cast = """
        - { id: Gil, factions: Guards, tree: BTP_StandStill, combatTree: BTC_Hold, equipped: [WoodenShield, Sword] }
        - { id: Bix, factions: Bandits, tree: BTP_StandStill, combatTree: BTC_Hold, equipped: [Sword] }
        - { id: Ulla, factions: Villagers, tree: BTP_StandStill, combatTree: BTC_Hold }
        - { id: Rex, factions: Guards, tree: BTP_StandStill, combatTree: BTC_Melee, equipped: [Sword] }
        - { id: Vex, factions: Bandits, tree: BTP_StandStill, combatTree: BTC_Melee, equipped: [Mace] }
        """;

    /// <summary>
    /// The enemy pairs stand 3 and 4 apart, with some 16 or more between one pair and the other, so
    /// each finds its own opponent close by.
    /// </summary>
    private const string Places = """
        - id: field-fighters
          worldspace: Field
          features:
            - { npc: Gil, at: [26, 8] }
            - { npc: Bix, at: [26, 11] }
            - { npc: Ulla, at: [21, 2] }
            - { npc: Rex, at: [22, -9] }
            - { npc: Vex, at: [22, -5] }
        """;

    /// <summary>
    /// Its one action runs once and leaves the holder standing, which keeps unplanned blows out of
    /// the measurements.
    /// </summary>
    private const string Trees = """
        - id: BTC_Hold
          IsCombatBehaviour: true
          once: { SetFollowMainTarget: false }
        """;

    private static readonly GameContent Armed = WithTestWorld(
        new("characters/test.yaml", Cast), new("world/places/fighters.yaml", Places), new("trees/test.yaml", Trees));

    public NpcCombatTests()
        : base(Armed) => Play(SaveIn("Field", "F0"));

    private static TarnAI Gil => NpcNamed("Gil");

    private static TarnAI Bix => NpcNamed("Bix");

    private static TarnPlayer Player => TarnPlayer.Required;

    [Theory]
    [InlineData(2, new[] { 100f, 100, 100 })]
    [InlineData(10, new[] { 37f, 24, 11, 7, 7 })]
    [InlineData(35, new[] { 32f, 14, 2, 2 })]
    public void Aggro_fades_at_each_pulse_unless_the_enemy_is_near(float distance, float[] pulses)
    {
        // One object carries its value from pulse to pulse. At distance 10 a pulse takes 13 from
        // 50, giving 37, 24 and 11, then rests at 7 where another 13 would give -2. At 35 the loss
        // is 18 and the rest is 2. At distance 2 the value goes to 100 and stays.
        var aggro = new AggroInfo(50);
        foreach (var expected in pulses)
        {
            aggro.CombatPulse();
            Assert.Equal(expected, aggro.AlterAggroValue(AggroSettings.Modifier.Distance, distance), 3);
        }
    }

    [Fact]
    public void Enemies_in_sight_fight_and_one_whose_enemy_dies_leaves_the_fight_though_it_never_drew()
    {
        Until(() => Gil.m_isInCombat && Bix.m_isInCombat);
        Assert.Equal([Bix], Gil.enemyTargets.Select(enemy => (TarnAI)enemy.m_entity));
        Assert.Equal(Bix.Transform, Gil.mainTarget);
        // Gil is in the fight by the first flag but has not drawn, and this is the state from
        // which leaving is tested.
        Assert.False(Gil.isInCombat);

        // Kills Bix without an attacker, so nobody new enters Gil's list of enemies.
        Bix.Damage(new DamageContext(1000, null));
        Until(() => !Gil.m_isInCombat);
        Assert.Empty(Gil.enemyTargets);
        Assert.True(Gil.isUsingPurposeBehaviour);
    }

    [Fact]
    public void Fighters_draw_close_in_and_wound_each_other_with_their_swinging_blades()
    {
        var (rex, vex) = (NpcNamed("Rex"), NpcNamed("Vex"));
        Until(() => rex.isInCombat && vex.isInCombat);
        // Both must lose health, and no blow is struck by the test, so the wounds have to come
        // from their own swings.
        Until(() => rex.attributes.CurHealth < rex.attributes.MaxHealth && vex.attributes.CurHealth < vex.attributes.MaxHealth);
        Assert.All([rex, vex], npc => Assert.True(npc.m_isInCombat));
    }

    [Fact]
    public void The_players_blow_stuns_and_starts_a_fight_that_a_later_blow_only_feeds()
    {
        var ulla = NpcNamed("Ulla");
        ulla.Damage(new DamageContext(10, Player, Item<WeaponItem>("Sword")));
        Assert.True(ulla.isStun);
        Until(() => ulla.m_isInCombat);
        var player = Assert.Single(ulla.enemyTargets, enemy => enemy.m_entity == Player);
        var before = player.m_aggro.aggroValue;

        ulla.Damage(new DamageContext(50, Player, Item<WeaponItem>("Sword")));
        // The 50-damage blow adds 10 plus a tenth of the sword's aggroModifier to the entry
        // already held. It is read with no frame between, so no fading pulse can blur the sum.
        Assert.Equal(before + 10 + 0.1f * Item<WeaponItem>("Sword").aggroModifier, player.m_aggro.aggroValue, 3);
        Assert.Single(ulla.enemyTargets, enemy => enemy.m_entity == Player);

        // A blow from nobody in particular leaves the running stun to end by itself.
        ulla.Damage(new DamageContext(1, null));
        Seconds(1.5f);
        Assert.False(ulla.isStun);

        ulla.LeaveCombat();
        Assert.DoesNotContain(ulla.enemyTargets, enemy => enemy.m_entity == Player);
    }

    [Fact]
    public void A_stun_ends_a_swing_and_a_guard_touched_without_a_blow_takes_nothing()
    {
        var (gil, bix) = (Gil, Bix);
        var blade = bix.currentWeaponOnHand!;
        blade.StartCasting(false, 0);
        bix.Damage(new DamageContext(1, Player, Item<WeaponItem>("Sword")));
        // Read in the same frame as the blow, so the stun itself must end the swing.
        Assert.Equal((true, false), (bix.isStun, blade.casting));

        var guard = gil.blockingArea!.Get<BlockingZone>()!;
        var (health, stamina) = (gil.attributes.CurHealth, gil.attributes.CurStamina);
        // A push on the guard with no damage context behind it; health and stamina must be
        // unchanged two frames later.
        guard.Hit(Vector3.Forward, TARNSettings.MELEE_GENERAL_RIGIDBODY_FORCE, null);
        Frames(2);
        Assert.Equal((health, stamina), (gil.attributes.CurHealth, gil.attributes.CurStamina));
    }

    [Fact]
    public void Each_body_that_one_sweep_strikes_is_hurt_from_the_attacks_own_damage()
    {
        var (gil, bix) = (Gil, Bix);
        // Tripling each of Gil's multipliers makes his loss exactly three times the base damage,
        // whichever part of him the blade touches.
        var locations = gil.Object.GetInChildren<LocationalDamage>()!;
        (locations.HEAD_MULTIPLIER, locations.UPPERCHEST_MULTIPLIER, locations.CHEST_MULTIPLIER, locations.ARMS_MULTIPLIER,
            locations.HANDS_MULTIPLIER, locations.LEGS_MULTIPLIER, locations.FEET_MULTIPLIER) = (3, 3, 3, 3, 3, 3, 3);
        bix.Transform.SetPose(gil.Transform.Position + (gil.Transform.Right * 0.8f), gil.Transform.Rotation);
        Frames(2);

        var blade = SceneObject.Create("Blade");
        var mark = blade.AddChild("Mark", Vector3.Zero).Transform;
        // Halfway between the two bodies, which stand 0.8 apart, so that one sweep of thickness
        // 0.35 reaches both.
        mark.Position = gil.Transform.Position + (gil.Transform.Right * 0.4f) + (Vector3.Up * 1.3f);
        var sword = Item<WeaponItem>("Sword");
        var weapon = blade.Add(new WeaponOnHand { weaponItem = sword, hitMarks = [mark], tickness = 0.35f });
        var (gilHealth, bixHealth) = (gil.attributes.CurHealth, bix.attributes.CurHealth);
        Frames(1);
        weapon.StartCasting(false, 0);
        Frames(2);

        var damage = sword.weaponAttacks[0].BaseDamage;
        var (gilLoss, bixLoss) = (gilHealth - gil.attributes.CurHealth, bixHealth - bix.attributes.CurHealth);
        Assert.Equal(damage * 3, gilLoss, 3);
        // Bix keeps his own multipliers. If Gil's tripled figure were passed on to him, even a
        // multiplier of 0.85 would give 2.55 times the base and fall outside this range.
        Assert.InRange(bixLoss, damage * 0.85f, damage * 2.5f);
    }

    [Fact]
    public void The_living_pass_through_the_fallen_whom_a_blade_still_strikes()
    {
        var (gil, bix) = (Gil, Bix);
        bix.Damage(new DamageContext(1000, null));
        // The body has to come to rest first, or its own settling would look like a push.
        Seconds(5);
        var chest = bix.ragdoll!.rigidbodies[1].Transform;
        var lying = chest.Position;

        // To and fro across the body, faster than a kick that would have woken it.
        var across = new Vector3(lying.X, gil.Transform.Position.Y, lying.Z);
        for (var frame = 0; frame < 30; frame++)
        {
            // Swaps sides by 0.6 each frame, passing through the chest at Gil's own standing
            // height.
            gil.Transform.Position = across + (gil.Transform.Right * (frame % 2 == 0 ? 0.3f : -0.3f));
            Frames(1);
        }

        Assert.InRange(chest.Position.DistanceTo(lying), 0, 0.001f);

        var blade = SceneObject.Create("Blade");
        var mark = blade.AddChild("Mark", Vector3.Zero).Transform;
        mark.Position = lying;
        var weapon = blade.Add(new WeaponOnHand { weaponItem = Item<WeaponItem>("Sword"), hitMarks = [mark], tickness = 0.35f });
        Frames(1);
        weapon.StartCasting(false, 0);
        Seconds(0.5f);
        // The same chest that stayed within 0.001 under Gil's feet must now move by more than
        // 0.005, so the fallen body still takes blows.
        Assert.True(chest.Position.DistanceTo(lying) > 0.005f);
    }

    [Fact]
    public void An_ally_cannot_hurt_and_the_provoked_say_a_word_before_they_fight()
    {
        var ulla = NpcNamed("Ulla");
        var health = Gil.attributes.CurHealth;
        // Guards and villagers are on good terms, so 30 damage costs Gil neither health nor
        // balance.
        Gil.Damage(new DamageContext(30, ulla));
        Assert.Equal((health, false), (Gil.attributes.CurHealth, Gil.isStun));

        ulla.pdtEnabled = true;
        ulla.Damage(new DamageContext(5, Player));
        Seconds(0.5f);
        // With pdtEnabled the first blow only raises the count to 1; the second one starts the
        // fight.
        Assert.Equal((false, false, 1), (ulla.m_isInCombat, ulla.isHostile, ulla.pdtCurCount));
        ulla.Damage(new DamageContext(5, Player));
        Until(() => ulla.m_isInCombat);
    }

    [Fact]
    public void Blows_follow_a_chain_that_starts_over_after_a_pause()
    {
        var gil = Gil;
        var sword = Item<WeaponItem>("Sword");
        var played = "";
        // Goes one blow beyond the number of attack types to show the wrap: with three types the
        // indexes read 0120.
        for (var blow = 0; blow < sword.AttackTypes + 1; blow++)
        {
            gil.MeleeAttack();
            played += gil.lastAttackIndex;
        }

        Assert.Equal(string.Concat(Enumerable.Range(0, sword.AttackTypes + 1).Select(i => i % sword.AttackTypes)), played);
        Seconds(sword.attackChainTime + 0.2f);
        Assert.Equal(0, gil.curAttackType);
    }

    [Fact]
    public void A_blow_on_the_guard_costs_stamina_and_the_one_that_takes_the_last_of_it_throws_the_guard_open()
    {
        var gil = Gil;
        var multiplier = Item<ArmorItem>("WoodenShield").blockingMultiplier;
        Assert.True(gil.equipment.isUsingShield);
        var (health, stamina) = (gil.attributes.CurHealth, gil.attributes.CurStamina);
        gil.DamageBlocked(new DamageContext(40, null, wasBlocked: true));
        // Stamina drains over several frames, so the cost is what has already gone plus what is
        // still to go.
        var drained = stamina - gil.attributes.CurStamina + gil.attributes.StillToDrain(Vital.Stamina);
        Assert.Equal(health - (40 * multiplier), gil.attributes.CurHealth, 3);
        // The multiplier counts twice here. With 0.5, a blow of 40 costs 20 health and 0.5 * 20 =
        // 10 stamina.
        Assert.Equal(multiplier * 40 * multiplier, drained, 3);
        Assert.False(gil.isUnbalanced);

        // Only the whole of the drain, not one frame's part of it, tells whether the breath is gone.
        Seconds(2);
        // Half a point less than the blow costs, so it must empty the stamina. The wait before it
        // lets the first blow's drain run out instead of eating into this amount.
        gil.attributes.CurStamina = (multiplier * 40 * multiplier) - 0.5f;
        gil.DamageBlocked(new DamageContext(40, null, wasBlocked: true));
        Assert.Equal((true, 0f), (gil.isUnbalanced, gil.attributes.CurStamina));
    }

    [Fact]
    public void A_raised_guard_catches_a_real_blow_and_goes_when_it_is_lowered()
    {
        var (gil, bix) = (Gil, Bix);
        gil.SetBlocking(true);
        Seconds(0.5f);
        Assert.True(gil.blockingArea!.IsActive);

        // Face to face at 1.7, so that the swing meets the raised guard from the front.
        bix.Transform.SetPose(gil.Transform.Position + (gil.Transform.Forward * 1.7f), Quaternion.Looking(-gil.Transform.Forward));
        // Stamina is counted net of the pending drain, here and in the wait, so the cost shows as
        // soon as it is booked.
        var (health, stamina) = (gil.attributes.CurHealth, gil.attributes.CurStamina - gil.attributes.StillToDrain(Vital.Stamina));
        bix.MeleeAttack();
        Until(() => gil.attributes.CurStamina - gil.attributes.StillToDrain(Vital.Stamina) < stamina);
        // Some harm gets through a guard, but less than half of what the sword deals.
        Assert.InRange(health - gil.attributes.CurHealth, 0.1f, Item<WeaponItem>("Sword").weaponAttacks[0].BaseDamage / 2);

        gil.SetBlocking(false);
        Frames(1);
        Assert.False(gil.blockingArea.IsActive);
    }

    [Fact]
    public void A_change_to_a_weapon_not_carried_starts_nothing()
    {
        // Gil was given a shield and a sword, so the request has to be dropped before any
        // switching begins.
        Gil.ChangeWeapon("Bow");
        Assert.False(Gil.isSwitchingWeapon);

        Gil.ChangeWeapon("Sword");
        Until(() => !Gil.isSwitchingWeapon);
        Assert.Equal("Sword", Gil.equipment.currentWeapon!.ItemID);
    }

    [Fact]
    public void A_gunman_takes_the_nearest_free_spot_and_gives_it_up_when_it_leaves_or_dies()
    {
        var (near, taken) = (Cover(28, 8), Cover(27, 7));
        Cover(33, 8);
        // From Gil at (26, 8) the walls are about 1.4, 2 and 7 away. Taking the closest for Bix
        // leaves the one at 2 as the right answer.
        taken.AssignSpotToAI(Bix);
        Frames(2);

        var gil = Gil;
        gil.FindClosestCover();
        Assert.Equal((near, true), (gil.currentCover, gil.isGoingToCover));
        gil.LeaveCurrentCover();
        Assert.True(!near.points[0].isInUse && gil.goToCoverCooldown is >= 6 and <= 30);
        // Leaving a second time must do no harm when there is no cover left to give up.
        gil.LeaveCurrentCover();
        Assert.Null(gil.currentCover);

        gil.FindClosestCover();
        gil.Damage(new DamageContext(1000, null));
        // Death has to release the spot too, or it would stay in use with nobody there.
        Assert.Equal((false, null), (near.points[0].isInUse, gil.currentCoverPoint));
    }

    [Fact]
    public void A_gunman_seeks_cover_only_when_hurt_and_not_in_the_middle_of_an_idle()
    {
        var near = Cover(28, 8);
        Frames(2);

        var gil = Gil;
        gil.CheckIfHasToCover();
        Assert.Null(gil.currentCover);

        // One point under the threshold meets the health condition, which leaves the idle flag as
        // the sole thing holding him back in the next call.
        gil.attributes.CurHealth = gil.healthBeforeGoingToCover - 1;
        gil.isPerformingRandomPlay = true;
        gil.CheckIfHasToCover();
        Assert.Null(gil.currentCover);

        gil.isPerformingRandomPlay = false;
        gil.CheckIfHasToCover();
        Assert.Equal(near, gil.currentCover);
    }

    /// <summary>
    /// Reads from the same content that the world was built from, so expected values follow the
    /// item data instead of repeating it.
    /// </summary>
    private static T Item<T>(string id)
        where T : Item => Armed.Library.Get<T>(id);


    /// <summary>
    /// Builds a unit cube resting on the ground, with its crouching spot at ground level one unit
    /// towards negative Z: Cover(28, 8) has it at (28, 0, 7). FCover is added last, when the
    /// collider and spot already exist.
    /// </summary>
    private static FCover Cover(float x, float z)
    {
        var wall = SceneObject.Create("Cover");
        (wall.Tag, wall.Transform.Position) = (Tags.FCover, new Vector3(x, 0.5f, z));
        wall.Add(new BoxCollider { Size = Vector3.One });
        var spot = wall.AddChild("Spot", new Vector3(0, -0.5f, -1)).Transform;
        return wall.Add(new FCover { points = [new CoverPoint(spot, crouched: true)] });
    }
}
