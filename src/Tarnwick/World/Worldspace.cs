namespace Tarnwick.World;

/// <summary>A set of cells: a streamed grid out of doors, or rooms that are loaded one at a time.</summary>
public sealed class Worldspace : Asset
{
    public string worldSpaceID = "";
    public string worldSpaceName = "";
}
