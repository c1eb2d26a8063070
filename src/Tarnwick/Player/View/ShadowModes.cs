namespace Tarnwick.Player.View;

internal static class ShadowModes
{
    /// <summary>Sets every renderer on and below an object, which may be gone or was never made.</summary>
    public static void CastShadows(this SceneObject? obj, ShadowCasting shadows)
    {
        foreach (var renderer in obj.Live()?.GetAllInChildren<Renderer>(includeInactive: true) ?? [])
            renderer.Shadows = shadows;
    }
}
