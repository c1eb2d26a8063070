/*
 * Moves the player by stick, keys and direct placement, and checks speed, smoothness, jumping,
 * crouching and rescue from a fall. Tests start from Begin, on a bare floor whose top lies at
 * Floor, so heights and obstacles are reckoned from there.
 */
namespace Tarnwick.Tests.Player;

public sealed class WalkingTests : PlayerTest
{
    [Theory]
    [InlineData(0.1f, 4.6f)]
    [InlineData(0.6f, 4.6f)]
    [InlineData(0.9f, 8)]
    public void Any_tilt_of_the_stick_walks_and_only_its_rim_runs(float reach, float speed)
    {
        Begin();
        var ring = MobileInputUI.Required._joystick.Box.ScreenRect;
        // The finger rests at a fraction of the ring's radius: 0.1 and 0.6 give the same 4.6, and
        // 0.9 gives 8.
        Host.Input.SetFinger(0, ring.Center + new Vector2(0, ring.Width / 2 * reach), true);
        Seconds(0.5f);

        Assert.Equal(speed, Hero.charController.Velocity.Z, 0.05f);
    }

    [Fact]
    public void The_view_moves_evenly_though_frames_and_physics_steps_differ()
    {
        Begin();
        Host.Input.SetKey(Key.W, true);
        Seconds(0.5f);
        for (var frame = 0; frame < 30; frame++)
        {
            // He has reached walking speed by now, so each frame must carry the camera 4.6 times
            // the frame's length, within 0.005.
            var before = Hero.mainCamera.Transform.Position.Z;
            Frames();
            Assert.Equal(4.6f * GameHost.FixedFrame, Hero.mainCamera.Transform.Position.Z - before, 0.005f);
        }
    }

    [Fact]
    public void A_jump_leaves_the_ground_once_and_not_from_a_crouch()
    {
        Begin();
        var ground = Here.Y;
        Press(Key.Space);
        // In the air both the crouch and the second jump must be ignored.
        Press(Key.LeftControl);
        Press(Key.Space);
        Assert.True(Here.Y > ground + 0.7f);
        Assert.False(Hero.iscrouching);

        Seconds(0.6f);
        Press(Key.LeftControl);
        Press(Key.Space, 0.2f);
        Assert.Equal(ground, Here.Y, 0.03f);
    }

    [Fact]
    public void A_crawl_is_entered_crouching_and_cannot_be_stood_up_in()
    {
        Begin();
        // The slab's underside is 1.9 above the floor, and it spans Z from 2 to 6. Upright he is
        // stopped before 2; crouched he gets under it, and can rise only beyond it.
        Block(new(0, Floor + 2.4f, 4), new(6, 1, 4));
        Press(Key.W, 1);
        Assert.True(Here.Z < 2);

        Press(Key.LeftControl, 0.5f);
        Press(Key.W, 0.5f);
        Press(Key.LeftControl, 0.5f);
        Assert.True(Hero.iscrouching);

        Press(Key.W, 1);
        Press(Key.LeftControl, 0.5f);
        Assert.Equal(Hero.standingHeight, Hero.charController.Height);
    }

    [Fact]
    public void A_crouch_change_stops_the_one_before_it()
    {
        Begin();
        Hero.ForceCrouch();
        // Five frames leave the crouch unfinished, so a change that kept running would pull the
        // heights away from their standing values.
        Frames(5);
        Hero.ForceStandupFromCrouch(immediate: false);
        Seconds(1);

        Assert.False(Hero.crouchEditInProgress || Hero.hitzoneCrouchEditInProgress);
        Assert.Equal(Hero.standingHeight, Hero.charController.Height);
        Assert.Equal(Hero.standingHeightHitZone, Hero.hitzoneCollider.Height);
        Assert.Equal(Hero.FPSHandsOffsetWhileStanding, Hero.fpHandsContainer.Transform.LocalPosition);
    }

    [Fact]
    public void Falling_out_of_the_world_ends_at_the_nearest_spawn_point_or_high_above()
    {
        Begin();
        // With no spawn point he is put back at the same X and Z, at a height of 20.
        Hero.Transform.Position = new(500, -141, 7);
        Frames();
        Assert.True(Here.DistanceTo(new(500, 20, 7)) < 0.5f);

        // The nearest point, 480, is neither first nor last, so order cannot decide. He arrives 2
        // above its centre.
        foreach (var x in (float[])[300, 480, 900])
            Block(new(x, 0, 0), Vector3.One).Tag = Tags.SpawnPoint;
        Hero.Transform.Position = new(500, -141, 7);
        Frames();
        Assert.True(Here.DistanceTo(new(480, 2, 0)) < 0.5f);
    }
}
