/*
 * Activates the hit marker on each hit and schedules its hiding after
 * TARNSettings.CROSSHAIR_HIT_TIME, through a delayed call to OnHitEnds.
 */
namespace Tarnwick.Interface.Hud;

/// <summary>Flashes the hit marker over the crosshair.</summary>
public sealed class InteractableUI : Component
{
    public required SceneObject crosshairHit;

    public void OnHit()
    {
        crosshairHit.SetActive(true);
        CallAfter(TARNSettings.CROSSHAIR_HIT_TIME, OnHitEnds);
    }

    public void OnHitEnds() => crosshairHit.SetActive(false);
}
