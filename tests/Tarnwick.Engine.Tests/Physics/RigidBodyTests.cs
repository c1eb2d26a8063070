/*
 * Checks how loose bodies fall, rest, wake, collide and answer to joints, forces and movements
 * made through their transforms. A test sets up its bodies with the helpers of PhysicsTest, lets
 * time pass with Frames or Seconds, and then compares poses, velocities or what a Witness has
 * recorded. Results are simulated, so most poses are compared with a tolerance. Time has to pass
 * between a change and its check wherever the simulation must act on it.
 */
namespace Tarnwick.Engine.Tests.Physics;

public sealed class RigidBodyTests : PhysicsTest
{
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(0.06f, 0.04f, 1.2f)]
    [InlineData(0.3f, 0.02f, 0.4f)]
    public void ADroppedBoxComesToRestOnAMeshAndFallsWhenThatGoes(float width, float height, float length)
    {
        var ground = Ground();
        var box = new BoxCollider { Size = new Vector3(width, height, length) };
        var body = Loose(box, new Vector3(0.2f, 4, 0.1f), new Vector3(20, 30, 10));
        Seconds(5);
        Assert.True(body.IsAtRest);
        // A box may settle on its flat face or on its side, so the range runs from half its height
        // to half its width. For 0.06 by 0.04 that is 0.02 to 0.03, widened to 0.005 and 0.04.
        Assert.InRange(body.Transform.Position.Y, (height / 2) - 0.015f, (width / 2) + 0.01f);

        // The body is asleep by now, so it falls only if losing its support wakes it.
        ground.Object.Destroy();
        Seconds(1);
        Assert.True(body.Transform.Position.Y < -3);
    }

    [Fact]
    public void JointedBodiesRestAsOneAndWakeAsOneWhenStruck()
    {
        Ground();
        var trunk = Loose(new BoxCollider { Size = new Vector3(0.5f, 0.25f, 0.5f) }, new Vector3(0, 0.2f, 0));
        var limb = Loose(new BoxCollider { Size = new Vector3(0.6f, 0.15f, 0.15f) }, new Vector3(0.6f, 0.2f, 0));
        // The anchor is in the limb's own space: 0.6 - 0.3 puts the joint at x = 0.3, the limb's
        // inner end, just beyond the trunk's face at 0.25.
        limb.Object.Add(new BallJoint { Connected = trunk, Anchor = new Vector3(-0.3f, 0, 0), Limb = Vector3.Right });
        Seconds(3);
        Assert.True(trunk.IsAtRest && limb.IsAtRest);

        // A pebble let down onto the trunk settles on it, as on the ground.
        var pebble = Loose(new SphereCollider { Radius = 0.05f }, new Vector3(0, 0.4f, 0));
        Seconds(2);
        Assert.True(trunk.IsAtRest && limb.IsAtRest && pebble.IsAtRest);

        // The limb alone is struck, so a waking trunk shows that waking passes through the joint.
        limb.AddImpulse(new Vector3(0, 0, 3));
        Frames(2);
        Assert.False(trunk.IsAtRest);
        Seconds(4);
        Assert.True(trunk.IsAtRest && limb.IsAtRest);

        // The stone comes down beside the spot where the pebble was let down, so that it strikes
        // the trunk itself.
        var stone = Loose(new SphereCollider { Radius = 0.1f }, new Vector3(0.12f, 1.5f, 0.12f));
        stone.Mass = 3;
        var woke = false;
        // Looks after every frame, for at most a second, and stops at the first in which both are
        // awake.
        for (var frame = 0; frame < Maths.RoundToInt(1 / GameHost.FixedFrame) && !woke; frame++)
        {
            Frames();
            woke = !trunk.IsAtRest && !limb.IsAtRest;
        }

        Assert.True(woke);
    }

    [Fact]
    public void ASlidingBoxCrossesSeamsAndAnnouncesTheGroundOnce()
    {
        var ground = Ground(40);
        var body = Loose(new BoxCollider { Size = new Vector3(0.4f, 0.2f, 0.4f) }, new Vector3(-15, 0.1f, 0.3f));
        var witness = body.Object.Add<Witness>();
        (body.Friction, body.Velocity) = (0, new Vector3(12, 0, 0));
        Seconds(2);

        // Without friction the speed holds: -15 + 12 * 2 = 9. A catch on a seam between triangles
        // would leave the box short of that or lift it.
        AssertNear(new Vector3(9, 0.1f, 0.3f), body.Transform.Position, 0.3f);
        Assert.Same(ground, Assert.Single(witness.Collisions).Collider);
        AssertNear(Vector3.Up, witness.Collisions[0].Normal);
    }

    [Theory]
    [InlineData(60, true)]
    [InlineData(60, false)]
    [InlineData(300, true)]
    public void AFastBodyNeverTunnels(float speed, bool throughMesh)
    {
        Collider wall = throughMesh ? Ground() : Box(Vector3.Zero, new Vector3(20, 0.01f, 20));
        wall.Transform.LocalScale = new Vector3(10, 1, 10);
        for (var shot = 0; shot < 20; shot++)
        {
            var shaft = new CapsuleCollider { Radius = 0.02f, Height = 0.8f };
            // Twenty starting heights, 0.07 apart, and tilts from 0 to 76 degrees vary how the
            // arrow meets the wall within a step. The highest start is 6.33, and even at speed 60
            // the arrow could cover 18 units in the time given.
            var arrow = Loose(shaft, new Vector3(0, 5 + (shot * 0.07f), 0), new Vector3(shot * 4, 0, 0));
            var witness = arrow.Object.Add<Witness>();
            arrow.Velocity = Vector3.Down * speed;
            Seconds(0.3f);

            Assert.Same(wall, witness.Collisions[0].Collider);
            Assert.Equal(0, witness.Collisions[0].Point.Y, 0.03f);
            Assert.True(arrow.Transform.Position.Y > -0.02f);
            // An arrow left lying on the wall could be struck by the next one, whose first
            // collision must be with the wall.
            arrow.Object.DestroyAtOnce();
        }
    }

    [Fact]
    public void IgnoringAndTheLayerMatrixLetBodiesThrough()
    {
        var floor = Box(Vector3.Down, new Vector3(20, 2, 20));
        var bodies = Enumerable.Range(0, 3).Select(i => Loose(new SphereCollider(), new Vector3(i * 2, 1, 0))).ToList();
        var (ignoring, forgiven) = (bodies[0].Require<Collider>(), bodies[1].Require<Collider>());
        // The first body is switched off and on to show that ignoring outlasts it. The second has
        // its ignoring taken back and must stay up, and the third falls through by its layer
        // alone.
        PhysicsRules.Ignore(ignoring, floor);
        ignoring.Enabled = false;
        ignoring.Enabled = true;
        PhysicsRules.Ignore(forgiven, floor);
        PhysicsRules.Ignore(floor, forgiven, false);
        bodies[2].Object.Layer = 7;
        PhysicsRules.SetLayersCollide(0, 7, false);
        Seconds(2);

        Assert.Equal([false, true, false], bodies.Select(body => body.Transform.Position.Y > 0));
    }

    [Fact]
    public void ABodyMovesEvenlyFromFrameToFrameThoughItIsTurnedInEach()
    {
        var body = Loose(new SphereCollider(), Vector3.Zero);
        (body.UsesGravity, body.Mass) = (false, 2);
        body.AddImpulse(new Vector3(6, 0, 0));
        body.AddForce(new Vector3(300, 0, 0));
        Frames(3);
        for (var frame = 0; frame < 12; frame++)
        {
            var before = body.Transform.Position;
            body.Transform.Rotate(new Vector3(0, 5, 0));
            Frames();
            // The impulse gives 6 / 2 = 3 units a second and the force, acting for one step of
            // 0.02 seconds, 300 / 2 * 0.02 = 3 more. Together they make 6 a second, or 0.1 a
            // frame, and turning the body must not disturb that.
            AssertNear(new Vector3(0.1f, 0, 0), body.Transform.Position - before, 0.002f);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABlowOffCentreSetsABodySpinningUnlessItsRotationIsLocked(bool locks)
    {
        var body = Loose(new BoxCollider(), Vector3.Zero);
        (body.UsesGravity, body.LocksRotation) = (false, locks);
        body.AddImpulse(new Vector3(0, 0, 1), new Vector3(0.5f, 0, 0));
        Seconds(0.5f);

        AssertNear(new Vector3(0, 0, 0.5f), body.Transform.Position, 0.03f);
        Assert.Equal(locks, Quaternion.Identity.IsNear(body.Transform.Rotation));

        // A locked body still takes a rotation set by hand and keeps it, while an unlocked one
        // spins on from there.
        body.Transform.Angles = new Vector3(0, 30, 0);
        Seconds(0.5f);
        Assert.Equal(locks, Quaternion.FromYaw(30).IsNear(body.Transform.Rotation));
    }

    [Theory]
    [InlineData(1, 2, 1.5f)]
    [InlineData(4, 2, 0.375f)]
    [InlineData(1, 6, 0.5f)]
    [InlineData(1, 9, 0)]
    public void AnAccelerationIgnoresMassAndABlastFadesToItsRadius(float mass, float distance, float pushed)
    {
        var body = Loose(new SphereCollider { Radius = 0.2f }, new Vector3(distance, 0, 0));
        (body.UsesGravity, body.Mass) = (false, mass);
        body.AddAcceleration(new Vector3(0, 0, 50));
        body.AddExplosionForce(100, Vector3.Zero, 8);

        // Velocity changes at once, with no frame in between. The acceleration adds 50 * 0.02 = 1
        // whatever the mass. The blast adds 100 * 0.02 / mass, scaled by 1 - distance / 8: at mass
        // 4 and distance 2 that is 0.5 * 0.75 = 0.375, and past the radius nothing.
        AssertNear(new Vector3(pushed, 0, 1), body.Velocity);
    }

    [Fact]
    public void APlatformMovedByTransformWakesAndCarriesAStack()
    {
        var platform = Box(new Vector3(0, -0.5f, 0), new Vector3(4, 1, 4));
        Loose(new BoxCollider(), new Vector3(0, 0.5f, 0));
        var top = Loose(new BoxCollider(), new Vector3(0, 1.5f, 0));
        Seconds(2);
        // The stack must be asleep first, or the move would not prove that it wakes.
        Assert.True(top.IsAtRest);

        for (var frame = 0; frame < 120; frame++)
        {
            platform.Transform.Position += new Vector3(1, 1, 0) / 120;
            Frames();
        }

        Seconds(1);
        AssertNear(new Vector3(1, 2.5f, 0), top.Transform.Position, 0.15f);
    }

    [Fact]
    public void AHingeKeepsToLimitsMeasuredFromItsAuthoredPose()
    {
        var post = Loose(new SphereCollider(), Vector3.Zero);
        var arm = Loose(new BoxCollider { Center = Vector3.Forward, Size = new Vector3(0.2f, 0.2f, 2) }, Vector3.Zero);
        post.IsKinematic = arm.IsKinematic = true;
        arm.Object.Add(new HingeJoint { Connected = post, MinAngle = -80, MaxAngle = 30 });
        // The joint is added before the arm is turned, so its zero is the untouched pose. Measured
        // from -50 instead, the upper limit would stop the arm at -20, not at 30.
        arm.Transform.Angles = new Vector3(-50, 0, 0);
        arm.IsKinematic = false;
        Seconds(4);

        Assert.Equal(30, arm.Transform.Angles.X, 2f);
        AssertNear(Vector3.Zero, arm.Transform.Position, 0.03f);
    }

    [Fact]
    public void ARopeHoldsItsLoadAndWindsIn()
    {
        var load = Loose(new SphereCollider(), Vector3.Down);
        var rope = load.Object.Add(new RopeJoint { Length = 3 });
        Seconds(3);
        AssertNear(new Vector3(0, -3, 0), load.Transform.Position, 0.05f);

        // The load has to be drawn up by 0.2 although it has had time to come to rest.
        rope.Length = 2.8f;
        Seconds(3);
        AssertNear(new Vector3(0, -2.8f, 0), load.Transform.Position, 0.05f);
    }
}
