/*
 * Runs scene loads and unloads on a stage stocked with the recipes handed to the base constructor:
 * two small scenes, one built in slices, one that throws and one with work to prepare. A test
 * queues operations on Stage, lets them proceed with Frames, then compares the recorded calls with
 * Saw. Saw also empties the record, so each comparison covers only what came after the one before.
 * The recipes' callbacks record into the running test, which they reach through Test.
 */
namespace Tarnwick.Engine.Tests.Scenes;

public sealed class SceneLoadingTests()
    : CallRecorderTest(Small("one"), Small("two"), new Sliced(), new("broken", _ => throw new IOException()), new Prepared())
{
    /// <summary>
    /// The recipes are made in the constructor's argument list, where there is no instance to
    /// capture yet, so their callbacks look up the running test when they are called.
    /// </summary>
    private static SceneLoadingTests Test => (SceneLoadingTests)TestContext.Current.TestClassInstance!;

    [Fact]
    public void A_scene_is_created_then_enabled_then_started_before_any_routine_sees_it_done()
    {
        var waiter = Started();
        var load = Stage.Load("Scenes/one", LoadMode.Added);
        waiter.Run(Noting("seen", load));
        // The check runs inside each start call, so it would catch a load that called itself done
        // while objects were still starting.
        Watch(SceneObject.Create("early"), (_, call) => Assert.False(call == "start" && load.IsDone));
        // Drops what creating "early" recorded at once. Its start waits for the frame, which is
        // why early.start is still expected below.
        Calls.Clear();
        Assert.False(load.IsDone);

        Frames();

        Saw("one-a.create one-b.create one-a.enable one-b.enable early.start one-a.start one-b.start seen1");
        Assert.Equal(["one-a", "one-b"], Stage.FindScene("one")!.Roots.Select(root => root.Name));
    }

    [Fact]
    public void Operations_finish_in_the_order_begun_even_with_time_stopped()
    {
        Time.Scale = 0;
        var slow = Stage.Load("sliced", LoadMode.Added);
        var quick = Stage.Load(0, LoadMode.Added);
        var unload = Stage.Unload("sliced");

        Frames(2);
        // Slices built so far stay out of sight: their objects get no create call and no search
        // finds them until the scene opens. The quick load has to wait behind it.
        Saw("");
        Assert.InRange(slow.Progress, 0.1f, 0.9f);
        Assert.False(quick.IsDone);
        Assert.Null(Stage.FindByName("slice0"));

        Frames(2);
        Assert.True(slow.IsDone && quick.IsDone && unload.IsDone);
        // The unload was asked for before its scene had opened, yet it finds the scene, because
        // its turn comes after both loads.
        Assert.Equal(["slice0.create", "one-a.create", "slice0.destroy"], Calls.Where(call => call is "slice0.create" or "one-a.create" or "slice0.destroy"));
    }

    [Fact]
    public void Only_a_load_alone_that_opens_at_its_next_turn_is_replacing_all_that_is_shown()
    {
        Stage.Load("one", LoadMode.Added);
        // An added load leaves the open scenes in place, so it replaces nothing.
        Assert.False(Stage.IsReplacingAll);
        Frames();

        Stage.Load("sliced");
        Assert.True(Stage.IsReplacingAll);

        // Part built: the old scenes are still all there is to show until it opens.
        Frames();
        Assert.False(Stage.IsReplacingAll);
        Assert.NotNull(Stage.FindScene("one"));
        Frames(3);
        Assert.False(Stage.IsReplacingAll);
        Assert.Null(Stage.FindScene("one"));
    }

    [Fact]
    public void Loading_alone_destroys_the_old_before_creating_the_new_and_spares_what_survives()
    {
        var survivor = Started("survivor");
        survivor.Object.SurviveLoads();
        Stage.Load("one");
        Frames();
        Calls.Clear();

        Stage.Load("two");
        Frames();

        // Each stage covers both objects before the next begins, and the old scene is destroyed in
        // full before the new one's first create.
        Saw("one-a.disable one-b.disable one-a.destroy one-b.destroy two-a.create two-b.create two-a.enable two-b.enable "
            + "two-a.start two-b.start");
        Assert.True(survivor.IsRunning);
        // The active scene has changed too: an object created without naming a scene lands in
        // "two".
        Assert.Equal("two", SceneObject.Create("new").Scene!.Name);
    }

    [Fact]
    public void A_load_begun_by_a_new_scene_waits_for_the_next_frame()
    {
        Stage.Load("one");
        SceneOperation? next = null;
        // Opening "one" destroys "old", and that destroy call asks for the next load in the middle
        // of a frame. The ??= keeps it to a single request.
        Watch(SceneObject.Create("old"), (_, call) => next ??= call == "destroy" ? Stage.Load("two") : null);

        Frames();
        Assert.Contains("one-a.start", Calls);
        Assert.False(next!.IsDone);
    }

    [Fact]
    public void Searches_see_only_active_objects_and_unloading_the_active_scene_passes_that_on()
    {
        Stage.Load("one");
        Stage.Load("two", LoadMode.Added);
        Frames();
        Stage.FindByName("one-b")!.SetActive(false);
        Assert.Equal(["one-a", "two-a", "two-b"], Stage.FindAllByTag("Root").Select(found => found.Name));
        Assert.Equal(["one-a", "two-a", "two-b"], Stage.FindAll<CallRecorder>().Select(found => found.Object.Name));

        Stage.Unload("one");
        Frames();
        Assert.Equal("two", Stage.ActiveScene.Name);
        // Being inactive hides one-b from searches but does not spare it the destroy call when its
        // scene is unloaded.
        Assert.Contains("one-b.destroy", Calls);
    }

    [Theory]
    [InlineData("broken")]
    [InlineData("unknown")]
    public void A_load_that_fails_finishes_says_why_and_leaves_the_open_scenes(string name)
    {
        // This load would replace everything, so "old" survives only if the failure comes before
        // the open scenes are cleared.
        var old = Started();
        var load = Stage.Load(name);
        Frames();

        Assert.True(load.IsDone && load.Failed && old.Exists());
        Assert.Contains(name, Assert.Single(TakeErrors()));
    }

    [Fact]
    public void A_load_takes_up_the_work_begun_ahead_of_it_once_and_the_next_load_begins_its_own()
    {
        Stage.PrepareAhead("prepared");
        // A repeated request adds no second preparation, and an unknown name is passed over
        // without an exception.
        Stage.PrepareAhead("prepared");
        Stage.PrepareAhead("unknown");
        Saw("prepare");

        var first = Stage.Load("prepared", LoadMode.Added);
        // The first load uses the preparation already made. That uses it up, so the second load
        // calls Prepare itself, before any frame has run.
        Saw("");
        var second = Stage.Load("prepared", LoadMode.Added);
        Saw("prepare");

        Frames(2);
        Assert.True(first.IsDone && second.IsDone && !first.Failed && !second.Failed);
        Assert.Equal(2, Stage.OpenScenes.Count(scene => scene.Name == "prepared"));
    }

    private static SceneRecipe Small(string name) => new(name, scene =>
    {
        Test.Watch(scene.Add($"{name}-a")).Object.Tag = "Root";
        Test.Watch(scene.Add($"{name}-b")).Object.Tag = "Root";
    });

    private sealed class Prepared() : SceneRecipe("prepared", scene => Test.Watch(scene.Add("prepared")))
    {
        public override Task Prepare()
        {
            Test.Calls.Add("prepare");
            return Task.CompletedTask;
        }
    }

    private sealed class Sliced() : SceneRecipe("sliced")
    {
        /// <summary>
        /// Each yield is a point where building can pause, and its value is the share done: 1/3,
        /// 2/3, then 1. The first two lie within the range that the ordering test expects of
        /// Progress.
        /// </summary>
        public override IEnumerable<float> Build(Scene scene)
        {
            for (var i = 0; i < 3; i++)
            {
                Test.Watch(scene.Add($"slice{i}"));
                yield return (i + 1) / 3f;
            }
        }
    }
}
