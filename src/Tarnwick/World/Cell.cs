namespace Tarnwick.World;

/// <summary>One scene of the world, with its place in its worldspace.</summary>
public sealed class Cell : Asset
{
    public string ID = "";

    /// <summary>What a save shows as the player's location.</summary>
    public string cellName = "";

    public required Worldspace worldspace;

    /// <summary>What is seen of an exterior cell while its scene is not shown.</summary>
    [NotAuthored]
    public Template? distantCellObject;

    [NotAuthored]
    public SceneReference sceneRef = new();

    public Vector2 cellCoordinates;

    [NotAuthored]
    public Vector3 cellInWorldCoordinates;

    /// <summary>The cell itself, then N, NE, E, SE, S, SW, W and NW; empty where the grid ends.</summary>
    [NotAuthored]
    public Cell?[] neighboringCells = new Cell?[9];

    /// <summary>When the player leaves, the scene stays loaded and is only switched off.</summary>
    public bool CanBeCached = true;

    /// <summary>In spite of <see cref="CanBeCached"/>, it is cached when he leaves for another room of its worldspace.</summary>
    public bool CanBeCachedOnlyInSameWorldspace;

    public override string ToString() => ID;
}
