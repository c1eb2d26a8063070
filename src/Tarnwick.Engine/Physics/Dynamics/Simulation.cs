using Jitter2;

namespace Tarnwick.Engine.Physics.Dynamics;

/// <summary>Steps the dynamic bodies: finds their contacts, has the solver move them, and tells the game what met what.</summary>
internal sealed class Simulation : IDisposable
{
    // A figure, all the bodies that are jointed together, that has been slow for this many steps is held still. The solver
    // puts to sleep only the whole heap that a figure lies in, and the living keep a heap of the fallen stirring for ever.
    private const int RestSteps = 50;

    // A heap may shift against itself, a little, for ever. A figure in it that has done no more for this long rests too.
    private const int SettlingSteps = 150;

    // What lies this near a thing that goes may have leaned on it.
    private const float Margin = 0.05f;

    private readonly World solver = new() { Gravity = PhysicsRules.Gravity, SubstepCount = 3, SolverIterations = (6, 2) };
    private readonly List<BodyMotion> motions = [];
    private readonly List<BodyMotion> awake = [];
    private readonly List<BodyMotion> figure = [];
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
        Gather(motion);
        figure.ForEach(static member => member.Wake());
        motion.WakeLeaners();
        foreach (var collider in motion.Body.Colliders)
            WakeRestingAround(collider.Bounds);

        motions.Remove(motion);
        standIns.Discard(motion.Twin);
    }

    public void Step()
    {
        if (motions.Count == 0 && standIns.IsEmpty)
            return;

        AcceptOutsideMoves();
        standIns.Follow();
        RouseCalled();
        foreach (var motion in motions)
            motion.BeginStep();

        foreach (var motion in motions)
        {
            if (motion.IsAwake)
                awake.Add(motion);
        }

        foreach (var motion in awake)
            LinkJoints(motion.Body);
        contacts.BeginStep();
        foreach (var motion in awake)
        {
            if (contacts.IsSurveyed(motion))
                continue;

            Gather(motion);
            contacts.Survey(figure);
        }

        foreach (var motion in awake)
            contacts.Register(motion);
        touches.ForgetParted();

        solver.Step(Time.PhysicsStep, multiThread: false);

        foreach (var motion in motions)
            motion.EndStep();
        foreach (var motion in awake)
            Tunnelling.Prevent(motion, touches);
        RestStill();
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

    /// <summary>Wakes the resting bodies that may have leaned on something in a box that is going away.</summary>
    public void WakeRestingAround(in Bounds box)
    {
        var near = box.Grown(Margin);
        foreach (var motion in motions)
        {
            if (motion.IsResting && motion.RestingBounds.Overlaps(near))
                motion.Wake();
        }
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

    /// <summary>Wakes every figure that has been called, as a whole, for the solver holds joints only between moving bodies.</summary>
    private void RouseCalled()
    {
        foreach (var motion in motions)
        {
            if (!motion.IsCalled)
                continue;

            Gather(motion);
            foreach (var member in figure)
            {
                if (member.IsResting)
                    member.Rouse();
            }
        }
    }

    /// <summary>
    /// Holds still each figure that has lain still for a while, or that only the slow limbs of the living have stirred.
    /// </summary>
    private void RestStill()
    {
        foreach (var motion in motions)
        {
            if (motion.IsResting || motion.CalmSteps < RestSteps)
                continue;

            Gather(motion);
            var isStill = figure.TrueForAll(static member => member.SlowSteps >= RestSteps);
            var isCalm = figure.TrueForAll(static member => member.CalmSteps >= RestSteps);
            var isJostled = figure.Exists(static member => member.StepsSinceJostled < RestSteps);
            var isSettling = figure.TrueForAll(static member => member.CalmSteps >= SettlingSteps);
            if (!isStill && !(isCalm && isJostled) && !isSettling)
                continue;

            foreach (var member in figure)
                NoteSupports(member);
            figure.ForEach(static member => member.Rest());
        }
    }

    /// <summary>
    /// Has whatever a body that comes to rest lies on wake it when that moves, and whatever lies on it wake with it: their
    /// contacts go once neither moves.
    /// </summary>
    private static void NoteSupports(BodyMotion motion)
    {
        var twin = motion.Twin;
        foreach (var contact in twin.Contacts)
        {
            var other = contact.Body1 == twin ? contact.Body2 : contact.Body1;
            var isBelow = other.Position.Y < twin.Position.Y;
            if (other.Tag is BodyMotion otherMotion)
            {
                if (isBelow)
                    otherMotion.Support(motion);
                else
                    motion.Support(otherMotion);
            }
            else if (isBelow)
            {
                StandIns.Hold(other, motion);
            }
        }
    }

    /// <summary>Lists the dynamic bodies that are jointed to this one, directly or through others.</summary>
    private void Gather(BodyMotion start)
    {
        figure.Clear();
        figure.Add(start);
        for (var i = 0; i < figure.Count; i++)
        {
            var body = figure[i].Body;
            foreach (var joint in body.Joints)
            {
                if (joint.OtherEnd(body).Live()?.Motion is { } linked && !figure.Contains(linked))
                    figure.Add(linked);
            }
        }
    }

    private void LinkJoints(RigidBody body)
    {
        foreach (var joint in body.Joints)
            joint.Link(solver, standIns);
    }
}
