/*
 * Plays a small field of horses to check who may sit in a saddle and what is left behind when he
 * gets off, dies, saves or is refused. The YAML below becomes the Stabled content, which the base
 * class plays from a save in cell F0. A ride is recorded on both sides, on the horse (isOccupied,
 * playerMounting, aiMounting) and on the rider (isMounted, parent transform), so the tests check
 * that both ends agree. Mounting and reloading take some frames, hence the waits after such calls.
 */
using Tarnwick.Content;
using Tarnwick.Tests.World;

namespace Tarnwick.Tests.Npc;

/// <summary>Three saddled horses in the field: Dobbin and Bess stand free, and Godwin rides Nag from the start.</summary>
public sealed class MountTests() : WorldTest(Stabled)
{
    private const float SeatAbovePivot = 1.422f;

    /// <summary>
    /// Dobbin carries the &amp;horse anchor and has to come first, because the other two merge his
    /// entry and replace just the id and the coat.
    /// </summary>
    private const string Cast = """
        - &horse { id: Dobbin, horse: Bay, tree: BTP_StandStill, combatTree: BTC_Flee, attributes: { walkSpeed: 2.2, runSpeed: 10 } }
        - { <<: *horse, id: Nag, horse: Grey }
        - { <<: *horse, id: Bess, horse: Grey }
        - { id: Godwin, factions: Villagers, tree: BTP_RideOut, combatTree: BTC_Flee }
        """;

    /// <summary>
    /// Godwin is placed on Nag's own spot, and "rides" puts him in her saddle without any action
    /// from a test.
    /// </summary>
    private const string Places = """
        - id: field-horses
          worldspace: Field
          features:
            - { npc: Dobbin, at: [3, 4] }
            - { npc: Nag, at: [-5, 6] }
            - { npc: Bess, at: [8, -4] }
            - { npc: Godwin, rides: Nag, at: [-5, 6] }
        """;

    /// <summary>
    /// Static because it is handed to the base constructor, where instance members cannot be used
    /// yet.
    /// </summary>
    private static readonly GameContent Stabled =
        WithTestWorld(new("characters/test.yaml", Cast), new("world/places/horses.yaml", Places));

    private static MountAI Horse(string id) => (MountAI)NpcNamed(id);

    /// <summary>
    /// Looked up at each use, so after a reload it finds the new Godwin and not the one from
    /// before.
    /// </summary>
    private static TarnAI Rider => NpcNamed("Godwin");

    /// <summary>
    /// Measured straight up in world space, not along the horse's own axis. The player is expected
    /// within 0.3 of this point once he is off.
    /// </summary>
    private static Vector3 Seat(MountupPoint point) => point.pivotPoint.Position + (Vector3.Up * SeatAbovePivot);

    [Fact]
    public void The_player_gets_on_rides_and_gets_off()
    {
        Play(SaveIn("Field", "F0"));
        var dobbin = Horse("Dobbin");
        // Mounting moves the hit zone to the horse, so its place on foot is kept to prove that
        // dismounting restores it.
        var onFoot = Hero.hitzoneCollider.Transform.LocalPosition;
        dobbin.Use();
        Frames(3);
        Assert.True(Hero.isMounted && !Hero.charController.Enabled && Hero.Transform.Parent.Live() == dobbin.Transform);
        Assert.True(Hero.Require<FirstPersonController>().IsBlockMove && !Hero.cameraAnim.m_Animator.Enabled);
        Assert.True(dobbin is { pauseBT: true, playerMounting: true, isOccupied: true, agent.Enabled: false, m_Rigidbody.IsKinematic: false });
        Assert.True(Hero.mainCamera.Transform.Position.Y > dobbin.Transform.Position.Y + 3);
        Assert.InRange(TARNTransform.HorizontalDistance(Hero.hitzoneCollider.Transform.Position, dobbin.Transform.Position), 0, 0.3f);

        var start = dobbin.Transform.Position;
        Press(Key.W, 0.5f);
        // Projecting the movement on the horse's heading makes sideways drift or sliding backwards
        // count for nothing.
        Assert.True(Vector3.Dot(dobbin.Transform.Position - start, dobbin.Transform.Forward) > 1);
        Press(Key.S, 2);
        // The length of the velocity has no sign, so this admits a horse at rest as well as one
        // backing slowly.
        Assert.InRange(dobbin.m_Rigidbody.Velocity.Length(), 0, 1.01f);
        var hips = ThirdPersonPlayer.Required.character!.hips.Position;
        Assert.True(hips.Y > dobbin.Transform.Position.Y + 2 && TARNTransform.HorizontalDistance(hips, dobbin.Transform.Position) < 0.4f);

        Hero.DismountFromMount();
        // The second call arrives while the first dismount is still under way and must not disturb
        // it.
        Hero.DismountFromMount();
        Frames(3);
        Assert.True(!Hero.isMounted && !Hero.isDismounting && Hero.charController.Enabled && !Hero.Transform.Parent.Exists());
        Assert.InRange(Vector3.Distance(Here, Seat(dobbin.mountPoints[0])), 0, 0.3f);
        Assert.True(Hero.cameraAnim.m_Animator.Enabled && !Hero.Require<FirstPersonController>().IsBlockMove);
        Assert.Equal(onFoot, Hero.hitzoneCollider.Transform.LocalPosition);
        Assert.True(dobbin is { pauseBT: false, playerMounting: false, isOccupied: false, agent.Enabled: true, m_Rigidbody.IsKinematic: true });
    }

    [Theory]
    [InlineData("while riding another")]
    [InlineData("without a mount point")]
    public void A_mount_is_refused_rather_than_half_taken(string when)
    {
        Play(SaveIn("Field", "F0"));
        var (dobbin, bess) = (Horse("Dobbin"), Horse("Bess"));
        if (when == "while riding another")
        {
            bess.Use();
            Frames(3);
        }
        else
        {
            // With no mount points there is no seat to offer, so the attempt has to fail before
            // any state changes.
            dobbin.mountPoints = [];
        }

        dobbin.Use();
        Frames(3);
        // A refusal must leave none of these set; one flag left behind would give a horse that is
        // occupied by nobody.
        Assert.False(dobbin.isOccupied || dobbin.playerMounting || Hero.aiMounting == dobbin);
        // Serves both rows: with Bess taken first, the player must still be on her; otherwise he
        // must still be on foot with his controller enabled.
        Assert.Equal(when == "while riding another", Hero.isMounted && Hero.aiMounting == bess);
        Assert.Equal(when != "while riding another", Hero.charController.Enabled);
    }

    [Fact]
    public void A_door_does_not_take_a_rider_through()
    {
        Play(SaveIn("Field", "F0"));
        Horse("Dobbin").Use();
        Frames(3);
        Hero.UseDoor(DoorNamed("FieldWest"));
        // Long enough for a passage through the door to show itself, either as a frozen player or
        // as a different centre cell.
        Seconds(1);
        Assert.True(Hero.isMounted && !Hero.isFreezed && World.currentCenterCell!.ID == "F0");
    }

    [Fact]
    public void A_horse_takes_no_harm_and_a_dead_one_lets_its_rider_off()
    {
        Play(SaveIn("Field", "F0"));
        var dobbin = Horse("Dobbin");
        dobbin.Use();
        Frames(3);
        dobbin.Damage(new DamageContext(1000, Hero));
        // The blow comes from the rider himself, so besides costing no health it must not make him
        // the horse's enemy.
        Assert.True(dobbin.isAlive && dobbin.attributes.CurHealth == dobbin.attributes.MaxHealth && dobbin.enemyTargets.Count == 0);

        // Killed directly, since damage cannot bring its health down.
        dobbin.Die();
        Frames(3);
        Assert.True(!Hero.isMounted && Hero.charController.Enabled);
        // Unlike after an ordinary dismount, playerMounting stays true on the dead horse, and it
        // can no longer be used.
        Assert.True(dobbin is { playerMounting: true, m_Rigidbody.IsKinematic: true } && !dobbin.CanUse);
    }

    [Fact]
    public void A_rider_who_dies_falls_and_leaves_the_horse_to_the_player()
    {
        Play(SaveIn("Field", "F0"));
        var (nag, rider) = (Horse("Nag"), Rider);
        // Waits for pauseBT3 to clear as well as for the rider to be seated, so that he dies in a
        // settled ride.
        Until(() => rider.isMounted && !nag.pauseBT3);
        rider.Die();
        Frames(3);
        Assert.True(rider is { isMounted: false, isDismounting: false } && !rider.aiMountingByTarnAI.Exists());
        Assert.True(rider.Transform.Parent.Live() != nag.Transform && nag is { aiMounting: null, isOccupied: false, CanUse: true });

        // Usable again only because the death cleared aiMounting and isOccupied on the horse's
        // side too.
        nag.Use();
        Frames(3);
        Assert.True(Hero.isMounted && Hero.aiMounting.Live() == nag);
    }

    [Fact]
    public void The_hooves_fall_silent_when_a_walking_horse_stops_to_run()
    {
        Play(SaveIn("Field", "F0"));
        var dobbin = Horse("Dobbin");
        var hooves = dobbin.audioSource;
        (dobbin.isWalking, dobbin.isStopped) = (true, false);
        // Called by hand straight after the flags are set, with no frame between, so the horse's
        // own updates cannot change them first.
        dobbin.HandleMountSounds();
        Assert.True(hooves is { IsPlaying: true, Loop: true } && hooves.Clip == dobbin.walkSound);

        (dobbin.isWalking, dobbin.isStopped) = (false, true);
        dobbin.HandleMountSounds();
        // Stopping has to clear playingSound along with the source, ready for the next gait to
        // start its clip.
        Assert.False(hooves.IsPlaying || dobbin.playingSound);

        // Neither walking nor stopped means running, so the run clip is now expected.
        dobbin.isStopped = false;
        dobbin.HandleMountSounds();
        Assert.True(hooves.IsPlaying && hooves.Clip == dobbin.runSound);
    }

    [Theory]
    [InlineData("gets off")]
    [InlineData("is called off at once")]
    [InlineData("gives the point up")]
    public void A_rider_holds_the_horse_until_he_is_off_it(string how)
    {
        Play(SaveIn("Field", "F0"));
        var (nag, rider) = (Horse("Nag"), Rider);
        Until(() => rider.isMounted && !nag.pauseBT3);
        Assert.True(rider is { pauseBT: true } && rider.Transform.Parent == nag.Transform && nag.aiMounting == rider && nag.isOccupied);

        if (how == "gets off")
            rider.StopUsingNPCActionPoint(immediate: false);
        else if (how == "is called off at once")
            rider.StopUsingNPCActionPoint(immediate: true);
        else
            rider.ResetActionPointAgentState();
        // Covers the slowest of the three ways off; the same end state is then required of them
        // all.
        Seconds(3);

        Assert.True(rider is { isMounted: false, isDismounting: false, pauseBT: false, physicalCollider.Enabled: true });
        Assert.True(rider.Transform.Parent != nag.Transform && !rider.aiMountingByTarnAI.Exists());
        Assert.True(nag is { pauseBT3: false, aiMounting: null, isOccupied: false });
    }

    [Fact]
    public void A_rider_is_in_the_saddle_again_after_a_load()
    {
        Play(SaveIn("Field", "F0"));
        Until(() => Rider.isMounted && !Horse("Nag").pauseBT3);
        SaveAndReload();
        // Shows that the ride was written to the save; the wait after it shows that the reload
        // acts on it.
        Assert.True(RecordOf("Godwin") is { isMounted: true, mountedEntityID: "Nag" });
        Until(() => Rider.isMounted && !Horse("Nag").pauseBT3);
        Assert.True(Rider.Transform.Parent.Live() == Horse("Nag").Transform && Horse("Nag").aiMounting == Rider);
    }

    [Theory]
    [InlineData("1.9", true)]
    [InlineData("1.7", false)]
    public void A_saved_rider_is_back_in_the_saddle_from_the_format_that_keeps_it(string version, bool remounts)
    {
        var save = SaveIn("Field", "F0");
        // Both rows carry the same mount data and differ in version alone: 1.9 honours it, while
        // 1.7 ignores it and leaves the player on foot.
        save.SaveFileData.fileVersion = version;
        (save.PlayerData.playerPos, save.PlayerData.isMounted, save.PlayerData.mountedEntityID) = (new(1.9f, 1.5f, 4), true, "Dobbin");
        Play(save);
        Seconds(0.5f);
        Assert.Equal(remounts, Hero.isMounted && Hero.aiMounting == Horse("Dobbin"));
        Assert.Equal(!remounts, Hero.charController.Enabled);
    }

    [Theory]
    [InlineData("a fresh rider")]
    [InlineData("a saved rider")]
    public void A_save_that_seats_the_player_behind_a_rider_sets_him_down_beside_the_horse(string rider)
    {
        var save = SaveIn("Field", "F0");
        if (rider == "a saved rider")
        {
            Play(save);
            Until(() => Rider.isMounted && !Horse("Nag").pauseBT3);
            // After this save Godwin's own ride is in the document as well, so two records claim
            // Nag's saddle once the player's is edited below.
            Saves.SaveAndOverwriteCurrent();
            save = Document;
        }

        (save.PlayerData.playerPos, save.PlayerData.isMounted, save.PlayerData.mountedEntityID) = (new(6, 1.5f, -6), true, "Nag");
        Play(save);
        Seconds(1);
        var nag = Horse("Nag");
        Assert.True(Rider.isMounted && nag.aiMounting == Rider && Rider.Transform.Parent.Live() == nag.Transform);
        Assert.True(!Hero.isMounted && !Hero.aiMounting.Exists() && !nag.playerMounting && Hero.charController.Enabled);
        // The saved position (6, -6) lies about 16 from Nag's place at (-5, 6), so being within 2
        // of her means the player was moved to her side.
        Assert.InRange(TARNTransform.HorizontalDistance(Here, nag.Transform.Position), 0, 2);
        Assert.False(nag.CanUse);
        // Trying by hand must fail as well, for Godwin still holds the saddle.
        nag.Use();
        Frames(3);
        Assert.False(Hero.isMounted || nag.playerMounting);
    }

    [Fact]
    public void A_save_names_the_horse_ridden_and_a_reload_puts_the_player_back_on_it()
    {
        Play(SaveIn("Field", "F0"));
        Horse("Dobbin").Use();
        Frames(3);
        SaveAndReload();
        Assert.True(Document.PlayerData is { isMounted: true, mountedEntityID: "Dobbin" });
        Until(() => Hero.isMounted);
        // Horse finds the reloaded Dobbin, so the mount must be the new object and not one kept
        // from before the load.
        Assert.Equal(Horse("Dobbin"), Hero.aiMounting);
    }
}
