using Jitter2;
using Jitter2.Dynamics.Constraints;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Tarnwick.Engine.Physics.Dynamics;

/// <summary>The constraints that make up one joint in the solver. They vanish with either of their two bodies.</summary>
internal sealed class JointLink(World solver, SolverBody connected, SolverBody own)
{
    private readonly List<Constraint> constraints = [];

    public bool IsValid => constraints is [{ IsValid: true }, ..];

    public T Add<T>()
        where T : Constraint, new()
    {
        var constraint = solver.CreateConstraint<T>(connected, own);
        constraints.Add(constraint);
        return constraint;
    }

    public void Remove()
    {
        if (IsValid)
            constraints.ForEach(solver.Remove);
    }
}
