/*
 * Changes the player between standing and crouching over several frames. iscrouching holds the
 * wanted state; IsCrouching and the Force methods set it, and OnCrouchChanges, unless an immediate
 * stand-up skips it, restarts three routines: the body capsule with the eyes, the hitzone, and the
 * arms. Both capsules change through Resize, at the same speed. Callers must look at canStandUp
 * themselves before standing the player up, since nothing here refuses for lack of headroom.
 */
namespace Tarnwick.Player.Layers;

// Crouching: the capsules shrink from the top, while the eyes and the arms sink.
public partial class PlayerMovements
{
    public bool iscrouching;
    public bool canStandUp;
    public bool crouchEditInProgress;
    public bool hitzoneCrouchEditInProgress;
    public float standingHeight = 2.7f;
    public float crouchHeight = 1.7f;

    /// <summary>How fast the capsules change, and how fast the eyes rise.</summary>
    public float crouchEditSpeed = 2;

    /// <summary>How fast the eyes sink.</summary>
    public float crouchSpeed = 2.5f;

    public float cameraStandingY;
    public float cameraCrouchingY = -0.75f;
    public required CapsuleCollider hitzoneCollider;
    public float standingHeightHitZone = 2.5f;
    public float crouchHeightHitZone = 1.5f;
    public required SceneObject fpHandsContainer;
    public Vector3 FPSHandsOffsetWhileStanding;
    public Vector3 FPSHandsOffsetWhileCrouching;
    public float fpsHandOffsetStep = 2;

    // The sphere above the player that must be free for him to stand up.
    public float crouchRayDistance = 1.5f;
    public float crouchSphereRadius = 1;
    public LayerMask crouchLayermask;

    private readonly Collider[] overhead = new Collider[1];
    private Routine? heightChange;
    private Routine? hitzoneChange;
    private Routine? armsChange;

    /// <summary>Cannot be changed in the air, or while the last change is still under way.</summary>
    public bool IsCrouching
    {
        get => iscrouching;
        set
        {
            if (!charController.IsGrounded || crouchEditInProgress)
                return;

            iscrouching = value;
            OnCrouchChanges();
        }
    }

    public void ForceCrouch()
    {
        iscrouching = true;
        OnCrouchChanges();
    }

    /// <summary>
    /// With immediate only the flag changes: this method then starts and stops no routine and
    /// leaves capsules, eyes and arms alone.
    /// </summary>
    public void ForceStandupFromCrouch(bool immediate)
    {
        iscrouching = false;
        if (!immediate)
            OnCrouchChanges();
    }

    public void OnCrouchChanges()
    {
        // An old routine left running would pull its capsule or the arms the other way in the same
        // frames as the new one.
        Stop(heightChange);
        Stop(hitzoneChange);
        Stop(armsChange);
        heightChange = Run(ChangeHeight(iscrouching));
        hitzoneChange = Run(ChangeHitzone(iscrouching));
        armsChange = Run(MoveArms(iscrouching ? FPSHandsOffsetWhileCrouching : FPSHandsOffsetWhileStanding));
        thirdPersonModel.Live()?.m_Animator.Live()?.SetBool("isCrouched", iscrouching);
    }

    private void CheckHeadroom()
    {
        // With the default distance of 1.5 and radius of 1, the sphere spans 0.5 to 2.5 above the
        // player's position.
        var center = Transform.Position + (Transform.Up * crouchRayDistance);
        canStandUp = Probe.Overlap(center, crouchSphereRadius, overhead, crouchLayermask, Triggers.Ignore) == 0;
    }

    private IEnumerator<Wait> ChangeHeight(bool down)
    {
        crouchEditInProgress = true;
        var eyes = cameraAnim.Transform.LocalPosition with { Y = down ? cameraCrouchingY : cameraStandingY };
        cameraAnim.LerpCamera(eyes, down ? crouchSpeed : crouchEditSpeed);
        while (Resize(charController, down ? crouchHeight : standingHeight, standingHeight))
            yield return Wait.Frame;

        // Puts the eyes exactly in place, for their lerp has its own speed and need not end
        // together with the capsule.
        cameraAnim.MoveCamera(eyes, stopCam: true);
        crouchEditInProgress = false;
    }

    private IEnumerator<Wait> ChangeHitzone(bool down)
    {
        hitzoneCrouchEditInProgress = true;
        while (Resize(hitzoneCollider, down ? crouchHeightHitZone : standingHeightHitZone, standingHeightHitZone))
            yield return Wait.Frame;

        hitzoneCrouchEditInProgress = false;
    }

    private IEnumerator<Wait> MoveArms(Vector3 offset)
    {
        var arms = fpHandsContainer.Transform;
        while (!arms.LocalPosition.IsNear(offset))
        {
            arms.LocalPosition = arms.LocalPosition.MoveTowards(offset, fpsHandOffsetStep * Time.Delta);
            yield return Wait.Frame;
        }

        arms.LocalPosition = offset;
    }

    /// <summary>One frame's step towards a height, with the capsule's foot staying put. False once it is there.</summary>
    private bool Resize(CapsuleCollider capsule, float height, float fullHeight)
    {
        capsule.Height = Maths.MoveTowards(capsule.Height, height, crouchEditSpeed * Time.Delta);
        // Half the lost height goes downwards, which keeps the foot at half of fullHeight below
        // the origin. From 2.7 to 1.7 the centre sinks by 0.5, and 0.5 + 0.85 is still 1.35.
        capsule.Center = Vector3.Down * (fullHeight - capsule.Height) / 2;
        // The exact comparison can end the loop only because MoveTowards lands on the target
        // rather than passing it.
        return capsule.Height != height;
    }
}
