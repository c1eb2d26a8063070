/*
 * Drives the character controller from the input that PlayerMovements holds. OnFrame collects jump
 * presses and notices landing or leaving the ground; OnPhysicsStep reads the stick, works out the
 * motion, moves the controller and then advances footsteps and head bob. The two share the motion,
 * the jump flags and the step counters, and both do nothing while the controller is disabled.
 */
namespace Tarnwick.Player.Walking;

/// <summary>Moves the player as the movement layer asks, with gravity, footsteps and a swaying head.</summary>
public sealed class FirstPersonController : Component
{
    private const float PushShare = 0.1f;
    private const float StepAfterLanding = 0.5f;

    // Everything but the player himself.
    private static readonly LayerMask Ground =
        LayerMask.AllBut(TARNLayers.Player, TARNLayers.FirstPerson, TARNLayers.BodyPart, TARNLayers.IgnorePlayer);

    public required Camera m_Camera;
    public required PlayerMovements m_PlayerMovements;
    public required CharacterController m_CharacterController;
    public required AudioSource m_AudioSource;
    public bool m_IsWalking = true;
    public float m_WalkSpeed;
    public float m_RunSpeed;
    public float m_RunstepLenghten;
    public float m_JumpSpeed;
    public float m_StickToGroundForce;
    public float m_GravityMultiplier;
    public bool m_UseFovKick;
    public FOVKick m_FovKick = new();
    public bool m_UseHeadBob;
    public CurveControlledBob m_HeadBob = new();
    public LerpControlledBob m_JumpBob = new();
    public float m_StepInterval;

    /// <summary>Reordered as they are played: the first is the one that was heard last.</summary>
    public AudioClip[] m_FootstepSounds = [];

    public AudioClip? m_JumpSound;
    public AudioClip? m_LandSound;

    /// <summary>The stick steers a mount, not the legs.</summary>
    public bool IsBlockMove;

    private bool wantsToJump;
    private bool isJumping;
    private bool wasGrounded;
    private Vector2 input;
    private Vector3 motion;
    private CollisionSides lastContact;
    private float cameraRestHeight;
    private float stepCycle;
    private float nextStep;

    private float Speed => m_IsWalking ? m_WalkSpeed : m_RunSpeed;

    private bool IsUnderWay => m_CharacterController.Velocity != Vector3.Zero;

    /// <summary>How fast the cycles of footsteps and head bob turn.</summary>
    private float Cadence => m_CharacterController.Velocity.Length() + (Speed * (m_IsWalking ? 1 : m_RunstepLenghten));

    public Vector2 GetInputDirection() => m_PlayerMovements.GetInputDirection;

    protected override void OnStart()
    {
        // Taken before any bobbing moves the camera, as BobCamera returns to this height.
        cameraRestHeight = m_Camera.Transform.LocalPosition.Y;
        m_FovKick.Setup(m_Camera);
        m_HeadBob.Setup(m_Camera, m_StepInterval);
    }

    protected override void OnFrame()
    {
        if (!m_CharacterController.Enabled)
            return;

        // A physics step need not run in each frame, so a press is kept until FallOrJump uses it
        // on the ground. One made in the air therefore counts on landing.
        wantsToJump |= m_PlayerMovements.GetInputJump;
        var isGrounded = m_CharacterController.IsGrounded;
        // Walking off an edge clears the downward push that FallOrJump applies on the ground, so
        // the fall starts from rest. A jump is left out, or it would lose its upward speed.
        if (isGrounded && !wasGrounded)
            Land();
        else if (wasGrounded && !isGrounded && !isJumping)
            motion.Y = 0;

        wasGrounded = isGrounded;
    }

    protected override void OnPhysicsStep()
    {
        if (!m_CharacterController.Enabled)
            return;

        ReadInput();
        var stride = AlongTheGround((Transform.Forward * input.Y) + (Transform.Right * input.X)) * Speed;
        // Only the level part of the stride is used; the vertical speed carries over from step to
        // step so that gravity can build up.
        motion = stride with { Y = motion.Y };
        FallOrJump();
        lastContact = m_CharacterController.Move(motion * Time.Delta);
        AdvanceSteps();
        if (m_UseHeadBob)
            BobCamera();
    }

    protected override void OnControllerHit(Hit hit)
    {
        // Bodies are not pushed when the last finished move touched only what is below, so
        // standing on one does not shove it.
        if (lastContact != CollisionSides.Below && hit.Collider.Body.Live() is { IsKinematic: false } body)
            body.AddImpulse(m_CharacterController.Velocity * PushShare, hit.Point);
    }

    private void Land()
    {
        Run(m_JumpBob.DoBobCycle());
        m_AudioSource.Play(m_LandSound);
        // Puts the next footstep half a unit of the cycle away, so that it does not sound on top
        // of the landing.
        nextStep = stepCycle + StepAfterLanding;
        (motion.Y, isJumping) = (0, false);
    }

    private void ReadInput()
    {
        var wasWalking = m_IsWalking;
        m_IsWalking = !m_PlayerMovements.GetInputRunning;
        // Only the stick is blocked; running and jumping are still read.
        input = IsBlockMove ? Vector2.Zero : GetInputDirection().ClampLength(1);
        if (m_IsWalking != wasWalking && m_UseFovKick && IsUnderWay)
        {
            // Stops a kick that is still running, or both would write the field of view in the
            // same frame.
            StopAllRoutines();
            Run(m_IsWalking ? m_FovKick.FOVKickDown() : m_FovKick.FOVKickUp());
        }
    }

    /// <summary>Of length 1 however little the stick is tilted.</summary>
    private Vector3 AlongTheGround(Vector3 way)
    {
        var (down, capsule) = (new Ray(Transform.Position, Vector3.Down), m_CharacterController);
        // The sphere starts at the player's position and looks down half his height. On a slope
        // the way is tilted to the surface, so its level part, and with it the level speed, gets
        // smaller.
        var isOnGround = Probe.Sphere(down, capsule.Radius, out var ground, capsule.Height / 2, Ground, Triggers.Ignore);
        return (isOnGround ? way.ProjectOnPlane(ground.Normal) : way).Normalized;
    }

    private void FallOrJump()
    {
        if (!m_CharacterController.IsGrounded)
        {
            motion += PhysicsRules.Gravity * m_GravityMultiplier * Time.Delta;
        }
        else if (wantsToJump)
        {
            m_AudioSource.Play(m_JumpSound);
            (motion.Y, wantsToJump, isJumping) = (m_JumpSpeed, false, true);
        }
        else
        {
            // A fixed push instead of growing gravity keeps him pressed to the ground, for
            // instance when walking downhill.
            motion.Y = -m_StickToGroundForce;
        }
    }

    private void AdvanceSteps()
    {
        // Walking at 5 with a walk speed of 5 gives a cadence of 10, so an interval of 5 means a
        // step every half second.
        if (IsUnderWay && input != Vector2.Zero)
            stepCycle += Cadence * Time.Delta;
        if (stepCycle <= nextStep)
            return;

        // Moved on even when no sound follows, so steps missed in the air are not made up for
        // later.
        nextStep = stepCycle + m_StepInterval;
        if (m_CharacterController.IsGrounded && m_FootstepSounds is { Length: > 1 } sounds)
        {
            // Index 0 holds the sound played last, so drawing from 1 avoids a repeat; the swap
            // then puts the new one there. This needs at least two sounds.
            var drawn = Dice.Range(1, sounds.Length);
            m_AudioSource.PlayOnce(sounds[drawn]);
            (sounds[0], sounds[drawn]) = (sounds[drawn], sounds[0]);
        }
    }

    private void BobCamera()
    {
        // Either branch gives a height without the landing dip, so taking the dip off below does
        // not add up over the steps.
        var position = IsUnderWay && m_CharacterController.IsGrounded
            ? m_HeadBob.DoHeadBob(Cadence)
            : m_Camera.Transform.LocalPosition with { Y = cameraRestHeight };
        m_Camera.Transform.LocalPosition = position + (Vector3.Down * m_JumpBob.Offset());
    }
}
