/*
 * Turns the selected steering behaviour into a velocity for the agent. The followers refresh
 * navmeshPath first and then call SteerByNextCorner, which hands the corner to the matching method
 * and stores the result. The speed comes from currentSpeed, which Arrive also writes.
 */
namespace Tarnwick.Npc.Layers;

// The velocities that the path followers give to the agent.
public abstract partial class AIMovements
{
    private const float ArrivalSecondsPerGrade = 0.3f;

    public SteeringBehaviours selectedSteeringBehaviour;
    public Deceleration arriveSteeringBehaviourDeceleration;
    public float fleeAtDistanceValue = 20;

    /// <summary>
    /// The numbers count: Arrive multiplies them by 0.3 seconds, so a higher grade brakes from
    /// farther away.
    /// </summary>
    public enum Deceleration
    {
        Fast = 1,
        Normal,
        Slow,
        VerySlow,
    }

    private bool IsSteeringAway => selectedSteeringBehaviour is SteeringBehaviours.Flee or SteeringBehaviours.FleeAtDistance;

    private bool IsSteeringSideways =>
        selectedSteeringBehaviour is SteeringBehaviours.RigtSideways or SteeringBehaviours.LeftSideways;

    public Vector3 Seek(Vector3 target) => (target - Transform.Position).Normalized * currentSpeed;

    /// <summary>Seeks, and on the path's last leg lowers <see cref="currentSpeed"/> as the target nears.</summary>
    public Vector3 Arrive(Vector3 target, Deceleration deceleration)
    {
        // Two corners are the NPC's own place and the end. At distance 3 with Normal the speed is
        // 3 / (2 × 0.3) = 5, capped at maxSpeed.
        if (navmeshPath.Corners.Length <= 2 && DistanceTo(target) is > 0 and var distance)
            currentSpeed = MathF.Min(distance / ((int)deceleration * ArrivalSecondsPerGrade), maxSpeed);

        return Seek(target);
    }

    public Vector3 Flee(Vector3 target) => -Seek(target);

    public Vector3 FleeAtDistance(Vector3 target, float fleeDistance) =>
        DistanceTo(target) >= fleeDistance ? Vector3.Zero : Flee(target);

    public Vector3 RightSideway() => Transform.Right * currentSpeed;

    public Vector3 LeftSideway() => -RightSideway();

    public Vector3 Pursuit() => Vector3.Zero;

    /// <summary>Steers by the path's next corner, if it has one.</summary>
    protected void SteerByNextCorner()
    {
        // The first corner is where the path starts, so a path needs two before there is anything
        // to steer by; otherwise the velocity stays.
        if (navmeshPath.Corners is not [_, var corner, ..])
            return;

        agent.Velocity = selectedSteeringBehaviour switch
        {
            SteeringBehaviours.Seek => Seek(corner),
            SteeringBehaviours.Arrive => Arrive(corner, arriveSteeringBehaviourDeceleration),
            SteeringBehaviours.Flee => Flee(corner),
            SteeringBehaviours.FleeAtDistance => FleeAtDistance(corner, fleeAtDistanceValue),
            SteeringBehaviours.RigtSideways => RightSideway(),
            SteeringBehaviours.LeftSideways => LeftSideway(),
            _ => agent.Velocity,
        };
    }
}
