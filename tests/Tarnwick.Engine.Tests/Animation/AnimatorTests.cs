/*
 * Drives an Animator, a ClipPlayer and a skinned mesh on a three-bone figure and checks states,
 * events, blends and poses by number. The constructor builds the bones and adds a fighter; a test
 * then authors a controller, often through Animate, advances time with Update, Frames or Seconds,
 * and reads bones or the words the fighter heard. Swing supplies timed events, and Shift supplies
 * poses whose Z can be worked out by hand. xUnit makes a new instance for each test case, so only
 * the static skeleton is shared.
 */
namespace Tarnwick.Engine.Tests.Animation;

public sealed class AnimatorTests : EngineTest
{
    /// <summary>
    /// Positions are in the figure's space, not the parent's: Arm at (1, 1, 0) under Body at (0, 1,
    /// 0) gets the local position (1, 0, 0).
    /// </summary>
    private static readonly Skeleton Bones = new(
        new Bone("Body", null, Vector3.Up), new Bone("Head", "Body", new(0, 2, 0)), new Bone("Arm", "Body", new(1, 1, 0)));

    private readonly SceneObject figure;
    private readonly Fighter fighter;

    public AnimatorTests()
    {
        figure = SceneObject.Create("Figure");
        Bones.Build(figure);
        // The fighter stays disabled, yet the tests expect it to hear its events, so delivery must
        // not depend on Enabled.
        fighter = figure.Add(new Fighter { Enabled = false });
    }

    [Fact]
    public void A_trigger_waits_until_one_transition_takes_it()
    {
        var animator = Animate(layer =>
        {
            layer.State("Idle").To("Swing", 0, When.Trigger("Attack"), When.Is("AttackType", 2));
            layer.State(Swing()).Then("Idle");
        });

        // The transition needs both conditions. With AttackType still 0 the trigger stays set for
        // five frames, and the unknown names leave the state alone.
        animator.SetTrigger("Attack");
        animator.SetTrigger("Unknown");
        animator.Play("Unknown");
        Frames(5);
        Assert.Equal("Idle", animator.CurrentState().Name);

        animator.SetInt("AttackType", 2);
        // Two updates of zero length must be enough to take the transition and to fire the event
        // at time 0, once and not twice.
        animator.Update(0);
        animator.Update(0);
        Assert.Equal("Swing", animator.CurrentState().Name);
        Assert.Equal(["start"], fighter.Heard);

        Seconds(3);
        // AttackType is still 2 here, so Idle holds only because the first transition used up the
        // trigger.
        Assert.Equal("Idle", animator.CurrentState().Name);
        Assert.Equal(["start", "hit", "end"], fighter.Heard);
    }

    /// <summary>
    /// With step 0.25 the loop ends at 2.75: starts fall at 0, 1 and 2, hits at 0.5, 1.5 and 2.5,
    /// ends at 1 and 2. A step of 2.75 must give the same counts from a single update. Layer weight
    /// 0 hides the pose but not the events.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 0.01f)]
    [InlineData(true, 3, 0.25f)]
    [InlineData(true, 3, 2.75f)]
    public void Events_fire_once_a_pass_at_any_frame_length_and_layer_weight(bool loops, int passes, float step)
    {
        var animator = Animate(layer => layer.State(Swing(loops)));
        animator.SetLayerWeight(0, 0);
        for (var time = 0f; time < 2.7f; time += step)
            animator.Update(step);

        Assert.Equal(passes, fighter.Heard.Count(word => word == "start"));
        Assert.Equal(passes, fighter.Heard.Count(word => word == "hit"));
        Assert.Equal(loops ? 2 : 1, fighter.Heard.Count(word => word == "end"));
        // Normalized time keeps counting past 1, even for the clip that does not loop.
        Assert.InRange(animator.CurrentState().NormalizedTime, 2.69f, 2.76f);
    }

    [Fact]
    public void A_state_cut_short_by_its_own_event_fires_no_more_and_playing_it_restarts_it()
    {
        var animator = Animate(layer =>
        {
            layer.State(Swing());
            layer.State("Stun");
        });
        // The event handler changes state and updates the animator from inside its own update, so
        // Update must cope with being re-entered.
        fighter.OnHit = () =>
        {
            animator.CrossFade("Stun", 5);
            animator.Update(0);
        };

        // One step of 2 seconds spans all three events, but "hit" at 0.5 leaves the state, so
        // "end" at 1 must not follow. Each later Play gives one more "start", and the few frames
        // after it stop short of 0.5.
        animator.Update(2);
        Seconds(1);
        animator.Play("Swing");
        Frames(3);
        animator.Play("Swing");
        Frames();
        Assert.Equal(["start", "hit", "start", "start"], fighter.Heard);
    }

    /// <summary>
    /// Unmarked is public but lacks the attribute, so naming it in a clip must do nothing; being
    /// public is not enough.
    /// </summary>
    [Fact]
    public void Only_marked_operations_can_be_called()
    {
        Animate(layer => layer.State(Swing().Renamed("Odd", new ClipEvent(0, nameof(Fighter.Unmarked)))));
        Frames();
        Assert.Empty(fighter.Heard);
    }

    [Fact]
    public void A_layer_covers_its_mask_by_its_weight_and_a_new_controller_starts_from_rest()
    {
        var animator = figure.Add(new Animator());
        animator.Controller = new("Layered", controller =>
        {
            controller.Layer().State("Low", Shift(1));
            var upper = controller.Layer(mask: ["Arm"], weight: 0.5f);
            upper.State("Empty");
            upper.State("High", Shift(5)).FromAny(1, When.On("isRaised"));
        });

        animator.SetBool("isRaised", true);
        Seconds(0.5f);
        // Halfway through the one-second transition at layer weight 0.5, Arm is 1 + 0.5 * 0.5 * (5
        // - 1) = 2. When it is complete, Arm is 1 + 0.5 * 4 = 3, while Head, outside the mask,
        // stays at 1.
        Assert.Equal(2, Bone("Arm").LocalPosition.Z, 0.01f);
        Seconds(1);
        Assert.Equal((1, 3), (Bone("Head").LocalPosition.Z, Bone("Arm").LocalPosition.Z));

        animator.Controller = new("Other", controller => controller.Declare("isRaised"));
        Assert.False(animator.GetBool("isRaised"));
        // Shift had set X to 0, so X = 1 shows that the rest pose came back with the new
        // controller.
        Assert.Equal(Vector3.UnitX, Bone("Arm").LocalPosition);
    }

    /// <summary>
    /// The second controller declares the two names in another order, so a handle that kept its
    /// position from the first would write to the wrong parameter.
    /// </summary>
    [Fact]
    public void A_parameter_kept_by_handle_is_the_one_of_that_name_in_whichever_controller_runs()
    {
        var (speed, later) = (new AnimatorParameter("Speed"), new AnimatorParameter("Later"));
        var first = new AnimatorController("First", controller => controller.Declare("Speed"));
        var animator = figure.Add(new Animator { Controller = first });
        // Damping over one full dampTime leaves 1/e of the gap: 1 - 0.368 = 0.632.
        animator.SetFloat(speed, 1, dampTime: 0.5f, seconds: 0.5f);
        animator.SetTrigger(later);
        Assert.Equal(1 - (1 / MathF.E), animator.GetFloat("Speed"), 0.001f);
        Assert.False(animator.GetBool("Later"));

        animator.Controller = new("Second", controller =>
        {
            controller.Declare("Later");
            controller.Declare("Speed");
        });
        animator.SetBool(speed, true);
        animator.SetTrigger(later);
        animator.ResetTrigger(later);
        Assert.Equal((1, 0), (animator.GetFloat("Speed"), animator.GetFloat("Later")));

        // A name declared after the controller was already in use must reach a new animator. Speed
        // reads 0 there because values belong to the animator, not to the controller.
        first.Declare("Later");
        var again = SceneObject.Create("Again").Add(new Animator { Controller = first });
        again.SetTrigger(later);
        Assert.Equal((0, true), (again.GetFloat("Speed"), again.GetBool("Later")));
    }

    /// <summary>
    /// The stops are given out of order and must still be paired by value: 1.5 lies halfway between
    /// 10 and 20, giving 15. Outside the range the nearest stop holds, so -1 gives 0 and 3 gives
    /// 20.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.5f, 5)]
    [InlineData(1.5f, 15)]
    [InlineData(3, 20)]
    public void One_float_blends_the_stops_on_either_side_and_a_damped_one_closes_in_by_e(float speed, float expected)
    {
        var animator = Animate(layer =>
            layer.State("Move", Blend.By("Speed", (2, Shift(20)), (0, Shift(0)), (1, Shift(10)))));
        animator.SetFloat("Speed", speed);
        Frames();
        Assert.Equal(expected, Bone("Arm").LocalPosition.Z, 0.01f);

        animator.SetFloat("Speed", speed + 1, dampTime: 0.5f, seconds: 0.5f);
        Assert.Equal(speed + 1 - (1 / MathF.E), animator.GetFloat("Speed"), 0.001f);
    }

    /// <summary>
    /// The outer ring runs clockwise from ahead: 10 ahead, 20 right, 30 back, 40 left. Half a
    /// length ahead mixes 0 and 10 to 5, a length of 3 counts as 1, ahead-left lies between 40 and
    /// 10 at 25, and NaN counts as 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 0.5f, 5)]
    [InlineData(3, 0, 20)]
    [InlineData(-1, 1, 25)]
    [InlineData(float.NaN, -1, 30)]
    public void Two_floats_blend_by_length_and_direction(float right, float ahead, float expected)
    {
        var animator = Animate(layer => layer.State(
            "Move", Blend.Around("Sideways", "Speed", (0, [Shift(0)]), (1, [Shift(10), Shift(20), Shift(30), Shift(40)]))));
        animator.SetFloat("Sideways", right);
        animator.SetFloat("Speed", ahead);
        Frames();
        Assert.Equal(expected, Bone("Arm").LocalPosition.Z, 0.01f);
    }

    [Fact]
    public void Root_motion_adds_up_over_passes_and_real_time_runs_in_a_pause()
    {
        var stride = new AnimationClip("Stride", 0.4f) { Loops = true, Travel = new("", [Vector3.Zero, Vector3.UnitZ], []) };
        var animator = Animate(layer => layer.State(stride));
        (animator.AppliesRootMotion, figure.Transform.Angles, Time.Scale) = (true, new(0, 90, 0), 0);
        // With the time scale at 0 this second must add nothing. The next one, in real time,
        // covers 1 / 0.4 = 2.5 passes of one unit each, along +X because the figure is turned by
        // 90 degrees.
        Seconds(1);
        animator.UsesRealTime = true;
        Seconds(1);
        Assert.Equal(0, figure.Transform.Position.DistanceTo(new(2.5f, 0, 0)), 0.01f);
    }

    /// <summary>
    /// Body takes a quarter of the turn and Head ends at the whole of it: 10 and 40 degrees. The
    /// bearing of -100 stops at -45. No clip resets the bones here, so a turn added to the last
    /// frame's pose would grow over the ten frames.
    /// </summary>
    [Theory]
    [InlineData(40, 40)]
    [InlineData(-100, -45)]
    public void The_head_turns_to_its_gaze_within_the_clamp_and_does_not_drift(float bearing, float expected)
    {
        fighter.Gaze = new(new Vector3(0, 2, 0) + (Quaternion.FromYaw(bearing) * Vector3.Forward), Body: 0.25f, Clamp: 1);
        var controller = new AnimatorController("Looking", it => it.Gaze = new(["Body"], ["Head"], []));
        figure.Add(new Animator { GazeSource = fighter, Controller = controller });
        Frames(10);
        Assert.Equal(expected, Maths.DeltaAngle(0, Bone("Head").Angles.Y), 0.1f);
        Assert.Equal(expected / 4, Maths.DeltaAngle(0, Bone("Body").Angles.Y), 0.1f);
    }

    [Fact]
    public void A_door_resumes_in_mid_swing_and_holds_its_last_pose()
    {
        var open = new AnimationClip("Open", 1, new BoneTrack("Arm", [], [Quaternion.Identity, Quaternion.FromYaw(90)]));
        var door = figure.Add(new ClipPlayer(open));
        Assert.Equal(1, door.GetTime("Open"));

        door.SetTime("Open", 0.5f);
        // Play goes on from the time that was set and does not rewind: 0.5 + 0.25 = 0.75.
        door.Play("Open");
        Seconds(0.25f);
        Assert.Equal(0.75f, door.GetTime("Open"), 0.01f);

        Seconds(0.5f);
        Assert.False(door.IsPlaying);
        Assert.Equal(90, Bone("Arm").Angles.Y, 0.01f);
    }

    [Fact]
    public void A_skin_follows_its_shapes_and_the_bones_it_is_rebound_to()
    {
        var skin = new Skin(Bones, [BoneWeights.Between(1, 2, 0.25f)], new BlendShape("Tall", [0], [Vector3.Up]));
        var mesh = new Mesh { Positions = [new(1)], Normals = [Vector3.Up], Uvs = [], Colors = [], Indices = [], Skin = skin };
        var worn = figure.Add(new SkinnedMeshRenderer(new Model(mesh), Bones.Find(figure)));
        var other = SceneObject.Create("Other");
        worn.Bones = Bones.Build(other);
        worn.SetBlendShapeWeight("Tall", 50);
        other.Transform.Position = new(10, 0, 0);
        worn.Bones[2].LocalPosition += Vector3.UnitZ * 4;

        // X is 1 + 10 from the new root, Y is 1 + 0.5 from the shape at 50 percent, and Z is 1 +
        // 0.25 * 4, as Arm holds a quarter of the weight.
        Assert.True(worn.Pose().Positions[0].IsNear(new(11, 1.5f, 2)));
        Assert.True(worn.WorldBounds.Contains(worn.Pose().Positions[0]));
    }

    /// <summary>
    /// The events are listed out of time order, so hearing "start", "hit", "end" proves that they
    /// fire by time.
    /// </summary>
    private static AnimationClip Swing(bool loops = false) =>
        new("Swing", 1) { Loops = loops, Events = [new(1, "Say", "end"), new(0, "Say", "start"), new(0.5f, "Hit")] };

    /// <summary>
    /// A single key per bone makes the pose constant, so a blended Z equals the weighted mean of
    /// the z values.
    /// </summary>
    private static AnimationClip Shift(float z) =>
        new("Shift", 1, new BoneTrack("Head", [new(0, 0, z)], []), new BoneTrack("Arm", [new(0, 0, z)], []));

    private Transform Bone(string name) => figure.FindDescendant(name)!.Transform;

    /// <summary>
    /// The state authored first is the one the layer starts in.
    /// </summary>
    private Animator Animate(Action<AnimatorLayer> author) =>
        figure.Add(new Animator { Controller = new("Test", controller => author(controller.Layer())) });

    /// <summary>
    /// Say is private and declared on a base class, so the search for marked operations must look
    /// beyond the public members of the component's own type.
    /// </summary>
    private abstract class Speaker : Component
    {
        public List<string> Heard { get; } = [];

        [AnimationEvent]
        private void Say(string word) => Heard.Add(word);
    }

    private sealed class Fighter : Speaker, IGazeSource
    {
        public Action? OnHit { get; set; }

        public Gaze? Gaze { get; set; }

        [AnimationEvent]
        public void Hit()
        {
            Heard.Add("hit");
            OnHit?.Invoke();
        }

        public void Unmarked() => Heard.Add("unmarked");
    }
}
