/*
 * Resets the pose for a drawn clipping weapon while the animator still exists, enables the limb
 * colliders on the IgnorePlayer layer, switches the ragdoll over and only then destroys the
 * animator.
 */
namespace Tarnwick.Player;

public sealed partial class ThirdPersonPlayer
{
    /// <summary>Lets the body fall, for good.</summary>
    public void Collapse()
    {
        forceFreeLook = true;
        if (tpsWeaponDrawn && currentWeapon is { clippingWeapon: true })
        {
            Log.Info("Return to default");
            UpdateAnimator();
        }

        foreach (var limb in PlayerModel.Live()?.GetAllInChildren<Collider>() ?? [])
            limb.Enabled |= limb.Object.Layer == TARNLayers.IgnorePlayer;
        ragdoll.Live()?.ToggleRagdoll(false);
        m_Animator.Destroy();
    }
}
