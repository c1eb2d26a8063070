namespace Tarnwick.Interface.Hud;

/// <summary>The alert line. It counts as showing exactly while its object is active in the hierarchy.</summary>
public sealed class AlertMessageUIElement : Component
{
    public required Label AlertText;
}
