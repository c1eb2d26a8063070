/*
 * Run animates the listed members that are running, then prunes the rest; IsListed tells Add what
 * the list already holds.
 */
namespace Tarnwick.Engine.Animation;

/// <summary>Advances everything that is animated, seen or not, in the order in which it was enabled.</summary>
internal sealed class AnimationStep(Clock clock)
{
    private readonly List<Animated> members = [];

    public void Add(Animated member)
    {
        if (!member.IsListed)
            members.Add(member);
        member.IsListed = true;
    }

    public void Run()
    {
        // A member added during the loop still gets its turn in this pass, as Count is read anew;
        // foreach would throw.
        for (var i = 0; i < members.Count; i++)
        {
            var member = members[i];
            Prefetch.Ahead(members, i);
            try
            {
                if (member.IsRunning)
                    member.Animate(member.UsesRealTime ? clock.RealDelta : clock.Delta);
            }
            catch (Exception exception)
            {
                Log.Fault(member, nameof(Animated.Animate), exception);
            }
        }

        // Removal waits until here so that no index shifts; clearing IsListed lets a later Add
        // append the member again.
        members.RemoveAll(static member => !(member.IsListed = member.IsRunning));
    }
}
