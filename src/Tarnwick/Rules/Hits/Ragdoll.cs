namespace Tarnwick.Rules.Hits;

/// <summary>Switches a body between its animation and its physics, and keeps the pose in which it fell.</summary>
public sealed class Ragdoll : Component
{
    public Animator? animator;

    /// <summary>Parents first, and kinematic to begin with. Saved poses are in this order.</summary>
    public RigidBody[] rigidbodies = [];

    public bool isInRagdoll;

    public void ToggleRagdoll(bool bisAnimating)
    {
        isInRagdoll = !bisAnimating;
        Switch(bisAnimating);
    }

    /// <summary>Lets the body fall without marking it as fallen.</summary>
    public void ForceRagdoll() => Switch(isAnimated: false);

    public RagdollSaveData ToSaveData() => new()
    {
        ragdollElements =
        [
            .. rigidbodies.Select(body => new RagdollSaveData.RagdollElement
            {
                pos = body.Transform.Position,
                rot = body.Transform.Rotation,
            }),
        ],
    };

    public void LoadFromSaveData(RagdollSaveData data)
    {
        foreach (var (body, saved) in rigidbodies.Zip(data.ragdollElements))
            body.Transform.SetPose(saved.pos, saved.rot);
    }

    protected override void OnEnable()
    {
        foreach (var body in rigidbodies)
            body.Velocity = body.AngularVelocity = Vector3.Zero;
    }

    private void Switch(bool isAnimated)
    {
        animator = animator.Live() ?? Object.GetInParents<Animator>();
        animator.Live()?.Enabled = isAnimated;
        foreach (var body in rigidbodies)
        {
            body.IsKinematic = isAnimated;
            if (!isAnimated)
                body.Object.Layer = TARNLayers.IgnorePlayer;
        }

        // Hands and feet that fall as parts of other bones' bodies lie with them.
        if (!isAnimated)
        {
            foreach (var part in Object.GetAllInChildren<BodyPart>())
            {
                if (part.rb.Live() is { } body && Array.IndexOf(rigidbodies, body) >= 0)
                    part.Object.Layer = TARNLayers.IgnorePlayer;
            }
        }
    }
}
