/*
 * Drives a character controller over stairs, slopes, valleys, walls, platforms and a closed room,
 * and checks where it ends up. Walker places one by its feet, and Walk alternates a frame with a
 * move that always presses downward, since the controller does not fall by itself. Expected
 * positions are mostly the stride times the number of steps, less whatever the ground or a wall
 * takes away.
 */
using CsCheck;

namespace Tarnwick.Engine.Tests.Physics;

public sealed class CharacterControllerTests : PhysicsTest
{
    /// <summary>
    /// The height of the centre above the ground: half of the walker's 2.6 plus a gap of 0.02.
    /// </summary>
    private const float Standing = 1.32f;

    /// <summary>
    /// The highest step it can climb lies between 0.44 and 0.52, whatever the stride.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0.1f, true)]
    [InlineData(0.44f, 0.1f, true)]
    [InlineData(0.44f, 0.02f, true)]
    [InlineData(0.52f, 0.1f, false)]
    [InlineData(0.52f, 0.4f, false)]
    public void ClimbsStairsWhoseStepsAreLowEnough(float rise, float stride, bool climbs)
    {
        Ground();
        // Each block starts 0.4 further along, the first at x = 1.4, and reaches far under the
        // later ones, so the tops form a stair with a landing.
        for (var step = 1; step <= 5; step++)
            Box(new Vector3(11 + (step * 0.4f), rise * step / 2, 0), new Vector3(20, rise * step, 8));
        var walker = Walker(Vector3.Zero);

        Walk(walker, new Vector3(stride, 0, 0), (int)(8 / stride));

        Assert.Equal(Standing + (climbs ? rise * 5 : 0), walker.Transform.Position.Y, 0.02f);
        Assert.True(walker.IsGrounded);
    }

    [Theory]
    [InlineData(40, true)]
    [InlineData(50, false)]
    public void ClimbsSlopesUpToItsLimitAndSlidesOffSteeperOnes(float degrees, bool climbs)
    {
        Ground(20, (x, _) => MathF.Max(0, x - 1) * MathF.Tan(degrees * Maths.ToRadians));
        var walker = Walker(Vector3.Zero);
        Walk(walker, new Vector3(0.1f, 0, 0.03f), 60);
        // Sixty strides reach about x = 6, which is 5 units of slope: at 40 degrees that is a rise
        // of 4.2, plus the standing height.
        Assert.Equal(climbs, walker.Transform.Position.Y > 4);

        // Dropped onto the slope with no stride, it must stay at x = 5 on the gentle one and slide
        // back on the steep one.
        walker.Transform.Position = new Vector3(5, 9, 0);
        Walk(walker, Vector3.Zero, 120);
        Assert.Equal(climbs, walker.Transform.Position.X > 4.99f);
        Assert.True(walker.IsGrounded);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    [InlineData(3)]
    public void KeepsItsPaceAlongAVOfGround(float steepness)
    {
        Ground(20, (x, _) => MathF.Abs(x) * steepness);
        var walker = Walker(new Vector3(0, 2, -8));
        // Thirty steps of 0.2 downward are enough to settle from a height of 2.
        Walk(walker, Vector3.Zero, 30);

        Walk(walker, new Vector3(0, 0, 0.1f), 150);

        // From -8, 150 strides of 0.1 give 7, so the sides of the valley may not slow it.
        Assert.Equal(7, walker.Transform.Position.Z, 0.05f);
        Assert.True(walker.IsGrounded);
    }

    [Fact]
    public void SlidesAlongAWallOfManyBlocksAndIsStoppedByAnotherWalker()
    {
        Ground();
        // Blocks side by side put a seam at every unit, where a sliding walker could catch.
        for (var z = -9; z <= 9; z++)
            Box(new Vector3(1.5f, 2, z), new Vector3(1, 4, 1)).Object.Name = "Wall";
        var walker = Walker(new Vector3(0, 0, -8));
        var witness = walker.Object.Add<Witness>();

        Walk(walker, new Vector3(0.1f, 0, 0.1f), 100);
        // The wall's face is at x = 1, and the walker stops 0.52 short of it while keeping its
        // full 10 units along z.
        AssertNear(new Vector3(0.48f, Standing, 2), walker.Transform.Position, 0.03f);
        AssertNear(new Vector3(0, 0, 0.1f), walker.Velocity * Time.Delta, 0.002f);
        Assert.Contains("hit Wall", witness.Calls);

        Walker(new Vector3(0.48f, 0, 5));
        Walk(walker, new Vector3(0.01f, 0, 0.1f), 50);
        // Unhindered it would reach z = 7, but the other walker at 5 stops it one unit short.
        Assert.Equal(4, walker.Transform.Position.Z, 0.1f);
    }

    [Theory]
    [InlineData(0.05f)]
    [InlineData(-0.3f)]
    public void IsCarriedByAPlatform(float lift)
    {
        var platform = Box(new Vector3(0, -0.1f, 0), new Vector3(3, 0.2f, 3));
        var walker = Walker(Vector3.Zero);
        Walk(walker, Vector3.Zero, 2);
        for (var i = 0; i < 50; i++)
        {
            // A lift of -0.3 sinks faster than the 0.2 that Walk presses down, so staying grounded
            // needs the platform to carry it.
            platform.Transform.Position += new Vector3(0.1f, lift, 0);
            Walk(walker, Vector3.Zero, 1);
            Assert.True(walker.IsGrounded);
        }

        AssertNear(new Vector3(5, Standing + (lift * 50), 0), walker.Transform.Position, 0.02f);
    }

    [Fact]
    public void ItStaysPutBetweenMovesAndCrouchesUnderABeamByChangingItsHeightAndCentre()
    {
        Ground();
        Box(new Vector3(4, 2.1f, 0), new Vector3(1, 1, 8));
        var walker = Walker(new Vector3(0, 1, 0));
        Frames(20);
        // The tolerance is zero: without a call to Move, frames must not shift it at all.
        AssertNear(new Vector3(0, Standing + 1, 0), walker.Transform.Position, 0);

        Walk(walker, new Vector3(0.1f, 0, 0), 60);
        Assert.Equal(3.5f - walker.Radius, walker.Transform.Position.X, 0.03f);

        (walker.Height, walker.Center) = (1.4f, new Vector3(0, -0.6f, 0));
        // The lower capsule keeps its foot 1.3 below the origin (0.6 + 0.7), while its top drops
        // to 0.1 above it, or 1.42 over the ground, under the beam's 1.6.
        Walk(walker, new Vector3(0.1f, 0, 0), 30);
        Assert.True(walker.Transform.Position.X > 5.5f);
        Assert.Equal(Standing, walker.Transform.Position.Y, 0.02f);
        Assert.True(walker.IsGrounded);
    }

    [Fact]
    public void MovedAtRandomInAClosedRoomItNeverLeavesOrSticks()
    {
        Ground(12, (x, z) => MathF.Sin(x) * MathF.Cos(z * 1.3f) * 0.4f);
        foreach (var side in (float[])[-5, 5])
        {
            Box(new Vector3(side, 3, 0), new Vector3(0.02f, 9, 12));
            Box(new Vector3(0, 3, side), new Vector3(12, 9, 0.02f));
        }

        Box(new Vector3(0, 6, 0), new Vector3(14, 0.02f, 14), new Vector3(10, 0, 0));
        Box(new Vector3(4, 0, 4), new Vector3(3, 3, 3), new Vector3(30, 20, 40));
        Box(new Vector3(-4.5f, 2, 0), new Vector3(0.1f, 6, 4), new Vector3(0, 15, -25));
        Place(new CapsuleCollider { Radius = 0.8f, Height = 5 }, new Vector3(1, 0, -4));
        var walker = Walker(Vector3.Zero);
        // The ground dips to -0.4 at most, so a standing centre is never below 0.92.
        var room = new Bounds(new Vector3(-4.52f, 0.85f, -4.52f), new Vector3(4.52f, 5.6f, 4.52f));
        var part = Gen.Int[-100, 100].Select(share => share / 100f);
        // The scale runs from 1/36 to 6 units per move, the largest being far more than the 0.02
        // thickness of the walls.
        var leg = Gen.Select(part, part, part, Gen.Int[-2, 1], (x, y, z, pace) => new Vector3(x, y, z) * MathF.Pow(6, pace));

        leg.Array[1, 20].Sample(
            legs =>
            {
                walker.Transform.Position = new Vector3(0, 2, 0);
                foreach (var motion in legs.SelectMany(motion => Enumerable.Repeat(motion, 15)))
                {
                    walker.Move(motion);
                    Assert.True(room.Contains(walker.Transform.Position), $"It got to {walker.Transform.Position}.");
                }

                Assert.True(CanWalkOn(walker), $"It sticks at {walker.Transform.Position}.");
            },
            iter: 300,
            threads: 1);
    }

    /// <summary>
    /// Tries eight directions from the same spot, each with up to 2 units of walking, and is
    /// content with the first that gets more than half a unit away. The walker is left where that
    /// try ended.
    /// </summary>
    private static bool CanWalkOn(CharacterController walker)
    {
        var start = walker.Transform.Position;
        return Enumerable.Range(0, 8).Any(eighth =>
        {
            walker.Transform.Position = start;
            for (var i = 0; i < 20; i++)
                walker.Move(Quaternion.FromYaw(eighth * 45) * new Vector3(0, -0.2f, 0.1f));
            return (walker.Transform.Position - start).Flat.Length() > 0.5f;
        });
    }

    private static CharacterController Walker(Vector3 feet) =>
        Place(new CharacterController { Height = 2.6f }, feet + new Vector3(0, Standing, 0));

    /// <summary>
    /// The stride's own Y is replaced, so callers give only the horizontal part.
    /// </summary>
    private void Walk(CharacterController walker, Vector3 stride, int steps)
    {
        for (var i = 0; i < steps; i++)
        {
            Frames();
            walker.Move(stride with { Y = -0.2f });
        }
    }
}
