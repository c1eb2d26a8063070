namespace Tarnwick.Player.Combat;

/// <summary>The player's first-person arms.</summary>
public sealed class PCFPSArms : Component
{
    public required Transform rHand;
    public required Transform lHand;
    public required SkinnedMeshRenderer hands;
    public required SkinnedMeshRenderer arms;
}
