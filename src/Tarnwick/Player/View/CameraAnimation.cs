/*
 * Moves and switches the player's cameras. LerpCamera only stores a target, a speed and a flag,
 * and OnFrame then moves the rig a little each frame, while MoveCamera sets the position at once.
 * Mounting takes the rig to a given pose and remembers the local one, so FPSMoveToMountingPos has
 * to run before FPSRestoreFromMountingPos.
 */
namespace Tarnwick.Player.View;

/// <summary>The rig that carries the cameras. Its local position is the height of the eyes.</summary>
public sealed class CameraAnimation : Component
{
    public required Animator m_Animator;
    public required Camera FPCharacterCamera;
    public required Camera FPArmsCamera;
    public required Camera TPSCamera;

    // The glide of the rig's local position.
    public bool hasToTarget;
    public Vector3 target;
    public float interpolationRatio = 1;

    /// <summary>What the visible body's head looks at.</summary>
    public Transform? tpsLookAtTarget;

    public Vector3 preMountPosFPS;
    public Quaternion preMountRotFPS = Quaternion.Identity;
    public Vector3 preMountPosTPS;
    public Quaternion preMountRotTPS = Quaternion.Identity;

    /// <param name="ratio">Units a second.</param>
    public void LerpCamera(Vector3 target, float ratio) => (this.target, interpolationRatio, hasToTarget) = (target, ratio, true);

    public void MoveCamera(Vector3 target, bool stopCam)
    {
        Transform.LocalPosition = target;
        // True ends a glide; false leaves a running one on, which then pulls the rig from here
        // towards its old target. Neither starts one.
        hasToTarget &= !stopCam;
    }

    public void StopCam() => hasToTarget = false;

    public void AttackAnimation(CameraAttackAnimation anim)
    {
        if (anim == CameraAttackAnimation.LeftToRight)
            m_Animator.SetTrigger("LeftToRight");
    }

    public void EnableAnimator() => m_Animator.Enabled = true;

    public void DisableAnimator() => m_Animator.Enabled = false;

    public void SwitchToTPSCamera()
    {
        DisableAllCameras();
        TPSCamera.Enabled = true;
        // DisableAllCameras leaves the listeners alone, so hearing is moved here, off before on,
        // so that the two are not enabled together.
        FPCharacterCamera.Require<AudioListener>().Enabled = false;
        TPSCamera.Require<AudioListener>().Enabled = true;
    }

    public void DisableAllCameras() => FPCharacterCamera.Enabled = FPArmsCamera.Enabled = TPSCamera.Enabled = false;

    public void FPSMoveToMountingPos(Transform pos)
    {
        (preMountPosFPS, preMountRotFPS) = (Transform.LocalPosition, Transform.LocalRotation);
        Transform.SetPose(pos.Position, pos.Rotation);
    }

    public void FPSRestoreFromMountingPos() => Transform.SetLocalPose(preMountPosFPS, preMountRotFPS);

    public void TPSRestoreFromMountingPos() =>
        ThirdPersonPlayer.instance?.TPSCameraHold.Transform.SetLocalPose(preMountPosTPS, preMountRotTPS);

    protected override void OnFrame()
    {
        // The flag stays set on arrival, so the rig is held at the target until StopCam or
        // MoveCamera clears it. At ratio 2, a frame of 0.02 s moves it 0.04 units at most.
        if (hasToTarget)
            Transform.LocalPosition = Transform.LocalPosition.MoveTowards(target, interpolationRatio * Time.Delta);
    }
}
