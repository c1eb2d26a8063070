/*
 * Waits for the space bar, then steers its agent towards the goal until it is within 0.6 of it,
 * while each frame turns the agent's speed into the animator's gait.
 */
using Tarnwick.Content.Art.Clips;

namespace Tarnwick.Playtest.Routes.Gallery.Navigating;

/// <summary>Sets off when the space bar is pressed and walks as the game's people do: a new path every sixth frame.</summary>
internal sealed class Wayfarer : Component
{
    private const float NearEnough = 0.6f;
    private const int FramesPerDecision = 6;

    private readonly NavPath path = new();

    public required Vector3 Goal { get; init; }

    public bool HasArrived => Transform.Position.DistanceTo(Goal) < NearEnough;

    protected override void OnStart() => Run(Walk(Require<NavAgent>()));

    protected override void OnFrame()
    {
        // Walking pace gives 0.5, the value GaitsExhibit shows as a walk.
        var gait = Require<NavAgent>().Velocity.Length() / Locomotion.UsualPace.Walk / 2;
        Require<Animator>().SetFloat("Speed", gait, 0.1f, Time.Delta);
    }

    private IEnumerator<Wait> Walk(NavAgent agent)
    {
        yield return Wait.Until(static () => Devices.WentDown(Key.Space));
        for (var frame = 0; !HasArrived; frame++)
        {
            // Paths are sought on frames 0, 6, 12 and so on; in between, or when no path with two
            // corners is found, the last velocity stands.
            if (frame % FramesPerDecision == 0 && agent.FindPath(Goal, path) && path.Corners is [var here, var next, ..])
                agent.Velocity = (next - here).Normalized * Locomotion.UsualPace.Walk;
            yield return Wait.Frame;
        }
    }
}
