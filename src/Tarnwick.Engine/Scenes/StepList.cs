/*
 * Steps running components by ascending StepOrder; Add only queues, so a component added during a
 * walk waits for the next Run to seat it.
 */
namespace Tarnwick.Engine.Scenes;

/// <summary>The components that take one kind of step, in order. Stopped ones drop out as the list is walked.</summary>
internal sealed class StepList(Steps step)
{
    private readonly List<Component> members = [];
    private readonly List<Component> newcomers = [];

    public void Add(Component component)
    {
        // A stopped component keeps its bit until a walk drops it, so adding it again before then
        // leaves it in its old seat.
        if ((component.Listed & step) != 0)
            return;

        component.Listed |= step;
        newcomers.Add(component);
    }

    public void Run()
    {
        SeatNewcomers();

        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            var component = members[i];
            Prefetch.Ahead(members, i);
            if (!component.IsRunning)
            {
                component.Listed &= ~step;
                continue;
            }

            if (kept != i)
                members[kept] = component;
            // Counted before the step, so a component that throws stays listed.
            kept++;

            try
            {
                component.Step(step);
            }
            catch (Exception exception)
            {
                Log.Fault(component, $"{step} step", exception);
            }
        }

        // If B of A, B, C has stopped, C now sits at 1 and its leftover entry at 2 goes.
        members.RemoveRange(kept, members.Count - kept);
    }

    private void SeatNewcomers()
    {
        foreach (var component in newcomers)
        {
            var seat = members.Count;
            // Equal orders keep their order of arrival: among 0, 5, 5, a new 5 takes seat 3 and a
            // new 3 takes seat 1.
            while (seat > 0 && members[seat - 1].StepOrder > component.StepOrder)
                seat--;
            members.Insert(seat, component);
        }

        newcomers.Clear();
    }
}
