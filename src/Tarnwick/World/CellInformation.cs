namespace Tarnwick.World;

/// <summary>The registry of one cell's scene.</summary>
public sealed class CellInformation : Component
{
    private static readonly PerRun<Dictionary<string, CellInformation>> Active = new(() => []);

    public bool isCompletlyLoaded;

    /// <summary>By cell identifier.</summary>
    public static Dictionary<string, CellInformation> activeCells => Active.Value;

    public static bool AllActiveCellsLoaded()
    {
        foreach (var cell in activeCells.Values)
        {
            if (!cell.isCompletlyLoaded)
                return false;
        }

        return true;
    }
}
