/*
 * Checks the order in which components hear of creation, enabling, start, steps, disabling and
 * destruction, and how activity, parenting and time affect it. CallRecorder components write their
 * calls into the shared list Calls, and Watch can also hand each call to a callback that acts in
 * the middle of it. A test changes the scene, runs frames with Frames, Seconds or Host.Step, and
 * compares the list through Saw, which empties it for the next stage. Started gives a component
 * whose creation and start are already off the record.
 */
namespace Tarnwick.Engine.Tests.Scenes;

public sealed class LifecycleTests : CallRecorderTest
{
    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        // ReportsSteps adds the physics, frame and after calls to the record.
        var probe = SceneObject.Create("a").Add(new CallRecorder(Calls) { ReportsSteps = true });
        probe.Run(Noting("end", Wait.FrameEnd));
        probe.Run(Noting("next", Wait.Frame));
        probe.Run(Noting("step", Wait.PhysicsStep));
        probe.CallAfter(0, () => Calls.Add("timed"));
        Tween.Start(probe, 0.001f, _ => { }, () => Calls.Add("tween"));
        var use = new InputAction("Use");
        use.Performed += _ => Calls.Add("input");
        SceneObject.Create("input").Add(new ActionInput(new ActionMap("Play", use)));
        use.Drive(true);
        Host.Presenter = new Painter(() => Calls.Add("draw"));
        // Destroyed before its first frame, b still gets its start and goes only after the after
        // calls, before drawing.
        Watch(SceneObject.Create("b")).Object.Destroy();
        Calls.Clear();

        // Exactly one physics step long, so that the physics phase comes once.
        Host.Step(Time.PhysicsStep);

        Saw("a.start b.start a.physics step1 input a.frame next1 timed tween a.after b.disable b.destroy draw end1");
    }

    [Fact]
    public void Frame_time_is_the_fixed_step_inside_a_physics_step_and_nothing_while_time_stands_still()
    {
        var seen = new List<float>();
        Watch(SceneObject.Create("a"), (_, call) =>
        {
            if (call is "physics" or "frame")
                seen.Add(Time.Delta);
        });

        Host.Step(0.05f);
        Time.Scale = 0;
        Host.Step(0.05f);

        // The first frame of 0.05 holds two whole physics steps, which see the step's own length,
        // and then a frame call that sees 0.05. With the scale at 0 no physics step runs, but the
        // frame call still comes, with 0.
        Assert.Equal([Time.PhysicsStep, Time.PhysicsStep, 0.05f, 0], seen);
    }

    [Fact]
    public void A_template_is_created_whole_in_its_place_and_started_later()
    {
        Vector3 seen = default;
        var template = new Template("root", root =>
        {
            root.Transform.LocalPosition = Vector3.UnitX;
            Watch(root, (self, _) => seen = self.Transform.Position);
            Watch(root.AddChild("disabled")).Enabled = false;
            var hidden = root.AddChild("hidden");
            Watch(hidden);
            hidden.SetActive(false);
            // Nothing may be called while the template is still being built, so a component never
            // sees a half-made object.
            Saw("");
        });
        var parent = SceneObject.Create("parent");
        parent.Transform.Position = Vector3.UnitY;

        var copy = template.Create(parent);
        // A disabled component is created but not enabled, while one on an inactive object hears
        // nothing until that object is activated.
        Saw("root.create disabled.create root.enable");
        // The parent's (0, 1, 0) plus the local (1, 0, 0): the copy already stands under its
        // parent when its calls come.
        Assert.Equal(new Vector3(1, 1, 0), seen);

        Frames(2);
        Saw("root.start");

        copy.FindChild("hidden")!.SetActive(true);
        copy.FindChild("disabled")!.Require<CallRecorder>().Enabled = true;
        Frames();
        Saw("hidden.create hidden.enable disabled.enable hidden.start disabled.start");
    }

    [Fact]
    public void Start_comes_once_and_only_to_a_component_that_is_still_enabled()
    {
        var probe = Watch(SceneObject.Create("a"));
        probe.Enabled = false;
        Frames();
        // Disabled before its first frame, the component gets no start. That is put off, not lost,
        // as the next stage shows.
        Saw("a.create a.enable a.disable");

        probe.Enabled = true;
        probe.Enabled = false;
        probe.Enabled = true;
        Frames();
        probe.Object.SetActive(false);
        probe.Object.SetActive(true);
        Frames();
        Saw("a.enable a.disable a.enable a.start a.disable a.enable");
    }

    [Fact]
    public void Steps_follow_step_order_then_start_order_and_come_once_however_often_a_component_is_toggled()
    {
        SceneObject.Create("late").Add(new CallRecorder(Calls) { ReportsSteps = true, Order = 1 });
        var first = SceneObject.Create("first").Add(new CallRecorder(Calls) { ReportsSteps = true });
        SceneObject.Create("second").Add(new CallRecorder(Calls) { ReportsSteps = true });
        Frames();
        first.Enabled = false;
        first.Enabled = true;
        Calls.Clear();

        // A step of no length runs the frame and after calls without any physics step.
        Host.Step(0);

        // The component with Order 1 comes last though it was made first. Toggling the first one
        // neither moves it behind the second nor makes it step twice.
        Saw("first.frame second.frame late.frame first.after second.after late.after");
    }

    [Fact]
    public void Deactivating_reaches_descendants_and_ends_routines_while_disabling_keeps_them()
    {
        var parent = Started("parent");
        var child = Watch(parent.Object.AddChild("child"));
        var (kept, ended) = (parent.Run(Noting("kept", Wait.Frame)), child.Run(Noting("ended", Wait.Seconds(1))));
        parent.Enabled = false;
        Calls.Clear();
        Frames();
        // The child's start shows that disabling a component on the parent does not reach the
        // child, and kept1 that a disabled component's routine goes on.
        Saw("child.start kept1");

        child.CallAfter(0, () => Calls.Add("timed"));
        parent.Object.SetActive(false);
        // The parent's own recorder was already disabled, so only the child has something to
        // report.
        Saw("child.disable");
        Seconds(2);
        // The timed call outlives deactivation, but the child's routine is over without having
        // recorded another step.
        Saw("timed");
        Assert.True(kept.IsDone && ended.IsDone && child.Object.IsActive && !child.Object.IsActiveInHierarchy);
    }

    [Fact]
    public void A_destroyed_object_is_absent_through_every_reference_and_keeps_its_data()
    {
        var probe = Started();
        var target = probe.Object;
        target.Tag = "Target";
        target.Transform.Position = Vector3.One;
        var hidden = Watch(target.AddChild("inactive"));
        var inactive = hidden.Object;
        inactive.SetActive(false);
        probe.CallAfter(0, () => Calls.Add("timed"));
        hidden.CallAfter(0, () => Calls.Add("timed under"));
        Calls.Clear();

        // A second call, or one on null, must do no harm: the destruction is reported once.
        target.Destroy();
        target.Destroy();
        ((SceneObject?)null).Destroy();
        Assert.True(target.Exists());
        Frames();

        // Timed calls come before destruction within a frame, yet neither is made, so Destroy must
        // hold them back at once although the object exists until later. The inactive child has no
        // disable to report because it was disabled before.
        Saw("a.disable a.destroy inactive.destroy");
        Assert.All(new ISceneMember[] { target, probe, target.Transform, inactive }, member => Assert.False(member.Exists()));
        Assert.Null(Stage.FindByTag("Target"));
        Assert.Null(target.Get<CallRecorder>());
        Assert.Empty(Stage.ActiveScene.Roots);
        // A reference kept after destruction can still read the name and the position.
        Assert.Equal(("a", Vector3.One), (target.Name, target.Transform.Position));
    }

    [Fact]
    public void Destruction_calls_can_read_what_goes_with_them_and_leave_nothing_behind()
    {
        var root = SceneObject.Create("root");
        var sibling = Watch(root.AddChild("sibling"));
        var siblingExisted = false;
        CallRecorder? late = null;
        Watch(root.AddChild("saver"), (self, call) =>
        {
            if (call != "destroy")
                return;

            // The sibling was added first, yet it must still exist while the saver is being
            // destroyed, so that the saver can read it.
            siblingExisted = sibling.Exists();
            // Destroying an object again from its own destroy call must not start the work over,
            // and a child added at this point must be destroyed with the rest.
            self.Object.DestroyAtOnce();
            late = Watch(self.Object.AddChild("late"));
        });

        root.DestroyAtOnce();

        Assert.True(siblingExisted);
        Assert.True(late is { IsDestroyed: true, IsRunning: false });
    }

    [Fact]
    public void One_component_can_be_destroyed_late_in_the_frame_or_at_once_even_from_its_own_creation_call()
    {
        var later = Started();
        var target = later.Object;
        later.Destroy();
        Assert.True(later.Exists());
        Frames();
        Saw("a.disable a.destroy");

        var duplicate = Watch(target, (self, _) => self.DestroyAtOnce());

        // No enable follows, because the component is gone before its creation call returns. The
        // callback also runs for the destroy call, where destroying once more adds nothing.
        Saw("a.create a.destroy");
        Assert.True(target.Exists() && !later.Exists() && !duplicate.Exists() && target.Components.Count == 0);
    }

    [Fact]
    public void Look_ups_find_classes_and_interfaces_near_and_below_and_pass_over_what_is_off_or_gone()
    {
        var root = Watch(SceneObject.Create("root"));
        var hidden = root.Object.AddChild("hidden").Add<Marker>();
        hidden.Object.SetActive(false);
        var (shown, gone) = (root.Object.AddChild("shown").Add<Marker>(), root.Object.Add<Marker>());
        gone.DestroyAtOnce();

        Assert.Null(root.Get<IMarked>());
        // The hidden marker was added first, but its inactive object is passed over unless the
        // caller asks for it.
        Assert.Same(shown, root.Object.GetInChildren<IMarked>());
        Assert.Same(hidden, root.Object.GetInChildren<IMarked>(includeInactive: true));
        Assert.Equal([shown], root.Object.GetAllInChildren<Marker>());
        Assert.Same(root, shown.Object.GetInParents<CallRecorder>());
        Assert.Equal(["shown"], Stage.FindAll<IMarked>().Select(found => ((Marker)found).Object.Name));
    }

    [Fact]
    public void Stopped_time_holds_physics_timed_calls_and_timed_destruction_but_nothing_else()
    {
        var probe = SceneObject.Create("a").Add(new CallRecorder(Calls) { ReportsSteps = true });
        probe.CallAfter(0, () => Calls.Add("timed"));
        probe.Run(Noting("game", Wait.Seconds(0.1f)));
        probe.Run(Noting("real", Wait.RealSeconds(0.1f)));
        probe.Object.Destroy(0.1f);
        Time.Scale = 0;
        Calls.Clear();

        Host.Step(1);
        // A full second passes with the scale at 0: frame calls and the real-time wait go on,
        // while the timed call, the game-time wait and the delayed destruction do not come due.
        Saw("a.start a.frame real1 a.after");

        Time.Scale = 1;
        Seconds(0.2f);
        // The recorder also notes its steps in every frame, so the list is narrowed to the three
        // calls whose order matters.
        Assert.Equal(["timed", "game1", "a.destroy"], Calls.Where(call => call is "timed" or "game1" or "a.destroy"));
    }

    [Fact]
    public void An_exception_ends_only_its_own_call_and_is_logged_with_the_path()
    {
        // A failed assertion throws, so the callback breaks the create and the frame call.
        // Enabling and start still follow, and c is untouched.
        Watch(SceneObject.Create("a").AddChild("b"), (_, call) => Assert.False(call is "create" or "frame"));
        SceneObject.Create("c").Add(new CallRecorder(Calls) { ReportsSteps = true });

        Host.Step(0);

        Saw("b.create b.enable c.create c.enable b.start c.start c.frame c.after");
        // One error for each of the two broken calls, both naming the object by its path from the
        // root.
        Assert.Equal(2, TakeErrors().Count(error => error.Contains("a/b")));
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_follows_the_new_parent()
    {
        var parent = SceneObject.Create("parent");
        parent.Transform.SetPose(new(5, 0, 0), Quaternion.FromYaw(90));
        parent.Transform.LocalScale = new(2);
        parent.SurviveLoads();
        parent.SetActive(false);
        var child = Started("child").Object;
        child.Transform.SetPose(new(7, 1, 0), Quaternion.FromAngles(10, 20, 0));

        child.SetParent(parent);

        // The parent is inactive, so joining it disables the child.
        Saw("child.disable");
        Assert.Same(parent.Scene, child.Scene);
        // The parent is turned by 90 degrees and scaled by 2, so the child's local pose has to
        // change, its scale to a half, for the world pose to stay.
        Assert.True(child.Transform.Position.IsNear(new(7, 1, 0)) && child.Transform.WorldScale.IsNear(Vector3.One));
        Assert.True(child.Transform.Rotation.IsNear(Quaternion.FromAngles(10, 20, 0)));
        parent.Transform.Position += Vector3.UnitY;
        Assert.Equal(2, child.Transform.Position.Y, 4);
        // A parent cannot go under its own child, as that would close a loop.
        Assert.Throws<ArgumentException>(() => parent.SetParent(child));
    }

    private interface IMarked;

    private sealed class Marker : Component, IMarked;

    /// <summary>
    /// Turns the host's drawing into a recorded call, so that it can be placed among the other
    /// phases.
    /// </summary>
    private sealed class Painter(Action paint) : IPresenter
    {
        public void Present() => paint();
    }
}
