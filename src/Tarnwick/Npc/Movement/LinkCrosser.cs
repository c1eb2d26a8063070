namespace Tarnwick.Npc.Movement;

/// <summary>Carries the agent on its object over the navigation links that it comes to.</summary>
public sealed class LinkCrosser : Component
{
    private const float LeapHeight = 2;
    private const float LeapSeconds = 0.5f;
    private const float TurnDegreesPerSecond = 5;

    public AIMovements? AI;

    /// <summary>At normal speed it walks at the main target, and stays on the link until that brings it to the far end.</summary>
    public bool chaseTarget = true;

    public bool rotateToFaceTarget = true;
    public LinkCrossingMode m_Method = LinkCrossingMode.NormalSpeed;

    /// <summary>The height above the straight line, by the share of the crossing that is done.</summary>
    public Func<float, float> m_Curve = static _ => 0;

    protected override void OnStart() => Run(CrossLinks(Require<NavAgent>()));

    private static float Parabola(float done) => 4 * LeapHeight * (done - (done * done));

    private IEnumerator<Wait> CrossLinks(NavAgent agent)
    {
        while (true)
        {
            if (agent.TryBeginLink(out var end))
            {
                end += Vector3.Up * agent.BaseOffset;
                if (m_Method == LinkCrossingMode.NormalSpeed)
                    yield return Run(Walk(agent, end));
                else if (m_Method != LinkCrossingMode.Teleport)
                    yield return Run(Leap(end, m_Method == LinkCrossingMode.Curve ? m_Curve : Parabola));
                agent.CompleteLink();
            }

            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> Walk(NavAgent agent, Vector3 end)
    {
        while (agent.Enabled && !Transform.Position.IsNear(end))
        {
            var target = AI.Live()?.mainTarget.Live()?.Position;
            var goal = chaseTarget && target is { } chased ? chased with { Y = Transform.Position.Y } : end;
            Transform.Position = Transform.Position.MoveTowards(goal, agent.Speed * Time.Delta);
            if (rotateToFaceTarget && target is { } faced)
            {
                var facing = Quaternion.Looking((faced - Transform.Position).Flat);
                Transform.Rotation = Transform.Rotation.RotateTowards(facing, TurnDegreesPerSecond * Time.Delta);
            }

            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> Leap(Vector3 end, Func<float, float> heightAt)
    {
        var start = Transform.Position;
        for (var done = 0f; done < 1; done += Time.Delta / LeapSeconds)
        {
            Transform.Position = start.LerpTo(end, done) + (Vector3.Up * heightAt(done));
            yield return Wait.Frame;
        }
    }
}
