using Tarnwick.Content.Art.People;

namespace Tarnwick.Content.Templates.People;

/// <summary>
/// A person's body-part colliders and ragdoll: eleven jointed bodies, kinematic until they are told otherwise. Hands and
/// feet have colliders of their own, and fall as parts of forearms and shins.
/// </summary>
public sealed class RagdollRig
{
    // From the hips to the tip of a raised hand, and on to the rim of a shield held in it.
    private const float Reach = 2.3f;

    private readonly Transform[] bones;
    private readonly List<RigidBody> bodies = [];
    private readonly List<RiggedPart> parts = [];

    private RagdollRig(Transform[] bones)
    {
        this.bones = bones;
        ObjectOf(HumanBone.Hips).Add(new ColliderGroup { Reach = Reach });

        var hips = AddBody(HumanBone.Hips, 16, Block(new(0, 0.07f, 0), new(0.46f, 0.42f, 0.3f)));
        var chest = AddBody(HumanBone.Chest, 20, Block(new(0, 0.1f, 0), new(0.48f, 0.48f, 0.32f)));
        chest.Object.Add(new BallJoint
        {
            Connected = hips,
            Anchor = new(0, -0.14f, 0),
            Limb = Vector3.Up,
            ConeAxis = new(0, 1, 0.2f),
            SwingLimit = 26,
        });

        var head = AddBody(HumanBone.Head, 6, new SphereCollider { Center = new(0, 0.12f, 0.01f), Radius = 0.19f });
        head.Object.Add(new BallJoint
        {
            Connected = chest,
            Anchor = new(0, -0.05f, 0),
            Limb = Vector3.Up,
            SwingLimit = 30,
            TwistLimit = 50,
        });

        AddArm(chest, HumanBone.RightUpperArm, HumanBone.RightForearm, HumanBone.RightHand);
        AddArm(chest, HumanBone.LeftUpperArm, HumanBone.LeftForearm, HumanBone.LeftHand);
        AddLeg(hips, HumanBone.RightThigh, HumanBone.RightShin, HumanBone.RightFoot);
        AddLeg(hips, HumanBone.LeftThigh, HumanBone.LeftShin, HumanBone.LeftFoot);
    }

    /// <summary>Parents first, so a stored pose can be put back in this order.</summary>
    public IReadOnlyList<RigidBody> Bodies => bodies;

    public IReadOnlyList<RiggedPart> Parts => parts;

    /// <param name="bones">Those of <see cref="HumanSkeleton"/>, still at rest.</param>
    public static RagdollRig Build(Transform[] bones) => new(bones);

    private static BoxCollider Block(Vector3 center, Vector3 size) => new() { Center = center, Size = size };

    /// <summary>A capsule from one joint to the next, a little longer so that a bent limb has no gap.</summary>
    private static CapsuleCollider Limb(HumanBone from, HumanBone to, float radius)
    {
        var way = HumanSkeleton.PositionOf(to) - HumanSkeleton.PositionOf(from);
        return new CapsuleCollider { Center = way / 2, Radius = radius, Height = way.Length() + radius };
    }

    private static float SideOf(HumanBone bone) => MathF.Sign(HumanSkeleton.PositionOf(bone).X);

    private void AddArm(RigidBody chest, HumanBone upperArm, HumanBone forearm, HumanBone hand)
    {
        var upper = AddBody(upperArm, 4, Limb(upperArm, forearm, 0.085f));
        upper.Object.Add(new BallJoint
        {
            Connected = chest,
            ConeAxis = new(SideOf(hand), -0.7f, 0.5f),
            SwingLimit = 88,
            TwistLimit = 50,
        });

        var lower = AddBody(forearm, 3, Limb(forearm, hand, 0.07f));
        lower.Object.Add(new HingeJoint { Connected = upper, MinAngle = -130, MaxAngle = -5 });
        AddPart(hand, lower, new CapsuleCollider { Center = new(0, -0.11f, 0), Radius = 0.065f, Height = 0.26f });
    }

    private void AddLeg(RigidBody hips, HumanBone thigh, HumanBone shin, HumanBone foot)
    {
        var upper = AddBody(thigh, 9, Limb(thigh, shin, 0.12f));
        upper.Object.Add(new BallJoint
        {
            Connected = hips,
            ConeAxis = new(SideOf(foot) * 0.25f, -1, 0.5f),
            SwingLimit = 48,
            TwistLimit = 30,
        });

        // Knees that cannot lock make a body crumple rather than topple like a post.
        var lower = AddBody(shin, 6, Limb(shin, foot, 0.09f));
        lower.Object.Add(new HingeJoint { Connected = upper, MinAngle = 8, MaxAngle = 95 });
        var sole = new CapsuleCollider { Center = new(0, -0.055f, 0.11f), Radius = 0.07f, Height = 0.4f, Axis = Axis.Z };
        AddPart(foot, lower, sole);
    }

    private RigidBody AddBody(HumanBone bone, float mass, Collider collider)
    {
        // Limbs that gripped the ground would prop the body up on all fours. The trunk is what keeps it on a slope.
        var friction = bone is HumanBone.Hips or HumanBone.Chest ? 1 : 0.2f;
        var body = new RigidBody { IsKinematic = true, Mass = mass, Friction = friction, Drag = 0.1f, AngularDrag = 4 };
        bodies.Add(ObjectOf(bone).Add(body));
        AddPart(bone, body, collider);
        return body;
    }

    private void AddPart(HumanBone bone, RigidBody body, Collider collider) =>
        parts.Add(new(bone, ObjectOf(bone).Add(collider), body));

    private SceneObject ObjectOf(HumanBone bone) => bones[(int)bone].Object;
}
