namespace Tarnwick.World;

/// <summary>A set of cells: a streamed grid out of doors, or rooms that are loaded one at a time.</summary>
public sealed class Worldspace : Asset
{
    private const float FarthestCell = 100_000;
    private const float SamePlaceSquared = 1e-10f;

    /// <summary>The cell itself, then clockwise from the north.</summary>
    private static readonly Vector2[] Neighbourhood =
        [new(0, 0), new(0, 1), new(1, 1), new(1, 0), new(1, -1), new(0, -1), new(-1, -1), new(-1, 0), new(-1, 1)];

    public string worldSpaceID = "";
    public string worldSpaceName = "";
    public WorldSpaceType worldSpaceType;

    /// <summary>Entering it unloads the worldspace that is left, where otherwise that would be cached.</summary>
    public bool unloadPreviousWorld;

    /// <summary>Along x and along z.</summary>
    public Vector2 cellSize;

    /// <summary>Their order decides between cells that are equally near.</summary>
    [NotAuthored]
    public Cell[] cells = [];

    public enum WorldSpaceType
    {
        Exterior,
        Interior,
    }

    public bool IsExterior => worldSpaceType == WorldSpaceType.Exterior;

    public Cell? GetCell(Vector2 cellPos) =>
        Array.Find(cells, cell => Vector2.DistanceSquared(cell.cellCoordinates, cellPos) < SamePlaceSquared);

    public Cell? GetCellByID(string id)
    {
        var found = Array.Find(cells, cell => cell.ID == id);
        if (found is null)
            Log.Error($"ERROR! Cell: {id} not found. You may have to fix IDs or Update the Databases");
        return found;
    }

    public Cell GetNearestCell(Vector3 point)
    {
        var (nearest, least) = (cells[0], FarthestCell);
        foreach (var cell in cells)
        {
            var distance = Vector3.Distance(point, cell.cellInWorldCoordinates);
            if (distance < least)
                (nearest, least) = (cell, distance);
        }
        return nearest;
    }

    public void CalculateCellsCoordinates()
    {
        if (!IsExterior)
            return;

        foreach (var cell in cells)
            cell.cellInWorldCoordinates = (cellSize * cell.cellCoordinates).AtHeight(0);
    }

    public void CalculateCellsNeighboring()
    {
        foreach (var cell in cells)
        {
            if (IsExterior)
                cell.neighboringCells = [cell, .. Neighbourhood.Skip(1).Select(step => GetCell(cell.cellCoordinates + step))];
            else
                Array.Clear(cell.neighboringCells);
        }
    }
}
