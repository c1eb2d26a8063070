namespace Tarnwick.Npc;

/// <summary>
/// Switches the parts that an NPC needs only near the player. Offline it keeps its object, its routines and its state,
/// but is unseen, unheard, untouchable and does not think.
/// </summary>
public sealed class AIOnlineComponents(TarnAI ai)
{
    public const string GraphicsName = "GFX";

    public TarnAI ai { get; } = ai;

    public SceneObject? GFX { get; } = ai.Object.FindChild(GraphicsName);

    /// <summary>A corpse is only shown again.</summary>
    public void OnGoingOnline()
    {
        GFX.Live()?.SetActive(true);
        if (!ai.isAlive)
        {
            ai.isInOfflineMode = false;
            return;
        }

        SwitchBody(on: true);
        ai.UpdateStateDelayed();
        ai.pauseBT = false;
        ai.GetCellInfo = true;
    }

    public void OnGoingOffline()
    {
        ai.pauseBT = true;
        GFX.Live()?.SetActive(false);
        SwitchBody(on: false);
        ai.GetCellInfo = false;
        ai.UseOfflineMovement();
        ai.isInOfflineMode = true;
    }

    private void SwitchBody(bool on)
    {
        ai.m_Rigidbody.IsKinematic = true;
        ai.physicalCollider.Enabled = ai.interactableCollider.Enabled = ai.audioSource.Enabled = on;
    }
}
