namespace Tarnwick.World;

/// <summary>Knows where in the world the player is, and whether cells are being loaded.</summary>
public sealed class WorldManager : Singleton<WorldManager>
{
    public Worldspace? currentWorldspace;
    public bool isLoading;

    protected override DuplicateRule Duplicates => DuplicateRule.TakeOver;
}
