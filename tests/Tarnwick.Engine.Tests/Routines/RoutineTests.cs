/*
 * Checks when routines resume, in what order, and what ends them, along with the timed calls that
 * run beside them. Noting makes a routine that records its name and a step number, first on
 * starting and again after each wait it is given. Frames or Seconds moves time on, and Saw
 * compares the record and leaves it empty, so each Saw covers only what came after the last one.
 */
namespace Tarnwick.Engine.Tests.Routines;

public sealed class RoutineTests : CallRecorderTest
{
    [Fact]
    public void The_first_step_runs_at_once_and_only_a_frame_end_wait_resumes_in_that_frame()
    {
        var begun = false;
        Watch(SceneObject.Create("a"), (self, call) =>
        {
            if (call != "frame" || begun)
                return;

            // The frame call comes again in the next frame, and without this flag it would start a
            // second set of routines.
            begun = true;
            self.Run(Noting("frame", Wait.Frame));
            self.Run(Noting("until", Wait.Until(() => true)));
            self.Run(Noting("end", Wait.FrameEnd, Wait.FrameEnd));
        });
        Calls.Clear();

        Frames();
        // The first wait for the frame's end resumes in this same frame, but the second, begun at
        // that end, lasts until the next.
        Saw("a.start frame0 until0 end0 end1");
        Frames();
        Saw("frame1 until1 end2");
    }

    [Fact]
    public void Waiters_resume_in_the_order_they_began_to_wait()
    {
        var owner = Started();
        owner.Run(Noting("a", Wait.Frame, Wait.Frame));
        owner.Run(Noting("b", Wait.Seconds(2 * GameHost.FixedFrame)));
        owner.Run(Noting("c", Wait.Frame, Wait.Frame));

        // Both fall due in the first frame, the later waiter's moment first.
        owner.Run(Noting("d", Wait.RealSeconds(0.9f * GameHost.FixedFrame)));
        owner.Run(Noting("e", Wait.Seconds(0.5f * GameHost.FixedFrame)));

        Frames(2);

        // In the second frame b comes before a and c, because it has waited since the start while
        // they began their second wait in the first frame.
        Saw("a0 b0 c0 d0 e0 a1 c1 d1 e1 b1 a2 c2");
    }

    [Fact]
    public void A_routine_waits_for_another_whether_that_finishes_is_stopped_or_is_over_already()
    {
        var owner = Started();
        var stopped = owner.Run(Noting("stopped", Wait.Seconds(9)));
        // The arguments are evaluated first, so inner and over have both started, and over has
        // finished, before outer takes its first step.
        owner.Run(Noting("outer", owner.Run(Noting("inner", Wait.Frame)), owner.Run(Noting("over")), stopped));
        Calls.Clear();

        Frames();
        // A wait for a finished routine costs no frame, so outer passes over it at once.
        Saw("inner1 outer1 outer2");

        owner.Stop(stopped);
        // Stopping a routine does not resume its waiter on the spot; that comes with the next
        // frame.
        Saw("");
        Frames();
        Saw("outer3");
    }

    [Fact]
    public void Stopping_by_name_takes_all_of_that_name_and_lets_a_running_step_finish()
    {
        var owner = Started();
        owner.Run(Noting("other", Wait.Frame, Wait.Frame));
        owner.Run(Quit(after: 1));
        owner.Run(Quit(after: 2));
        Calls.Clear();

        Frames(3);

        Saw("other1 finished1 other2");

        IEnumerator<Wait> Quit(int after)
        {
            for (var i = 0; i < after; i++)
                yield return Wait.Frame;
            // Takes both Quit routines, this one included. The step runs on to its next yield, so
            // finished1 is recorded, but finished2 and resumed never are.
            owner.Stop(nameof(Quit));
            Calls.Add($"finished{after}");
            yield return Wait.Frame;
            Calls.Add("resumed");
        }
    }

    [Fact]
    public void A_throwing_step_or_condition_ends_only_its_own_routine()
    {
        var owner = Started();
        owner.Run(Throw());
        owner.Run(Noting("condition", Wait.Until(() => throw new IOException())));
        owner.Run(Noting("sound", Wait.Frame, Wait.Frame));

        Frames(3);

        Saw("condition0 sound0 sound1 sound2");
        // One error for the step and one for the condition: a condition that has thrown is not
        // asked again in later frames.
        Assert.Equal(2, TakeErrors().Length);

        static IEnumerator<Wait> Throw()
        {
            yield return Wait.Frame;
            throw new IOException();
        }
    }

    [Fact]
    public void Timed_calls_stack_repeat_and_are_cancelled_by_name_apart_from_routines()
    {
        var owner = Started();
        owner.CallAfter(0, Knock);
        owner.CallRepeating(0, period: 0, Knock);
        owner.CallRepeating(0.5f, period: 0.5f, Ring);
        Saw("");
        owner.Run(Noting("routine", Wait.Frame));
        owner.StopAllRoutines();
        owner.Enabled = false;
        Calls.Clear();

        Seconds(1);
        // A period of 0 means a single call, so each of the two requests gives one knock. The
        // rings fall at 0.5 and 1. Neither stopping routines nor disabling the owner takes timed
        // calls away.
        Saw("knock knock ring ring");

        owner.CallAfter(0.1f, Knock);
        owner.CancelCalls("Ring");
        Assert.True(owner.HasTimedCall("Knock") && !owner.HasTimedCall("Ring"));
        Seconds(1);
        Saw("knock");

        void Knock() => Calls.Add("knock");
        void Ring() => Calls.Add("ring");
    }
}
