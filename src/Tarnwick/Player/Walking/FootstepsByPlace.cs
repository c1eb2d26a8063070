namespace Tarnwick.Player.Walking;

/// <summary>Gives the player the footsteps of the place he is in.</summary>
public sealed class FootstepsByPlace : Component
{
    public required FirstPersonController legs;
    public required AudioClip[] outdoors;
    public required AudioClip[] indoors;

    /// <summary>By cell identifier, for places with another floor than the usual.</summary>
    public Dictionary<string, AudioClip[]> inCells = [];

    protected override void OnFrame()
    {
        if (WorldManager.instance?.currentCenterCell is { } cell)
            legs.m_FootstepSounds = inCells.GetValueOrDefault(cell.ID) ?? (cell.worldspace.IsExterior ? outdoors : indoors);
    }
}
