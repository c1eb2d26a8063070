using Jitter2;

namespace Tarnwick.Engine.Physics.Dynamics;

/// <summary>Steps the dynamic bodies: finds their contacts, has the solver move them, and tells the game what met what.</summary>
internal sealed class Simulation : IDisposable
{
    private readonly World solver = new() { Gravity = PhysicsRules.Gravity, SubstepCount = 3, SolverIterations = (6, 2) };
    private readonly List<BodyMotion> motions = [];
    private readonly List<BodyMotion> awake = [];
    private readonly StandIns standIns;
    private readonly ContactFinder contacts;
    private readonly Touches touches = new();
    private bool isUnsorted;

    public Simulation()
    {
        standIns = new StandIns(solver);
        contacts = new ContactFinder(solver, standIns, touches);
    }

    public BodyMotion Add(RigidBody body)
    {
        var motion = new BodyMotion(body, solver.CreateRigidBody());
        motion.Twin.Tag = motion;
        motion.Twin.DeactivationTime = TimeSpan.FromSeconds(0.6);
        motion.Twin.DeactivationThreshold = (0.5f, 0.1f);
        motions.Add(motion);
        isUnsorted = true;
        return motion;
    }

    public void Remove(BodyMotion motion)
    {
        motions.Remove(motion);
        standIns.Discard(motion.Twin);
    }

    public void Step()
    {
        if (motions.Count == 0 && standIns.IsEmpty)
            return;

        AcceptOutsideMoves();
        standIns.Follow();
        foreach (var motion in motions)
            motion.BeginStep();

        foreach (var motion in motions)
        {
            if (motion.IsAwake)
                awake.Add(motion);
        }

        foreach (var motion in awake)
            LinkJoints(motion.Body);
        foreach (var motion in awake)
            contacts.Register(motion);
        touches.ForgetParted();

        solver.Step(Time.PhysicsStep, multiThread: false);

        foreach (var motion in motions)
            motion.EndStep();
        foreach (var motion in awake)
            Tunnelling.Prevent(motion, touches);
        foreach (var motion in motions)
            motion.Show(1);

        awake.Clear();
        touches.Announce();
    }

    public void BlendPoses()
    {
        AcceptOutsideMoves();
        foreach (var motion in motions)
            motion.Show(Time.StepBlend);
    }

    public void Dispose() => solver.Dispose();

    private static int Depth(SceneObject member) => member.Parent.Live() is { } parent ? Depth(parent) + 1 : 0;

    private void AcceptOutsideMoves()
    {
        // Placing a body drags those under it along, so parents come first.
        if (isUnsorted)
            motions.Sort(static (a, b) => Rank(a).CompareTo(Rank(b)));
        isUnsorted = false;

        foreach (var motion in motions)
            motion.AcceptOutsideMoves();

        static (int, ulong) Rank(BodyMotion motion) => (Depth(motion.Body.Object), motion.Twin.RigidBodyId);
    }

    private void LinkJoints(RigidBody body)
    {
        foreach (var joint in body.Joints)
            joint.Link(solver, standIns);
    }
}
