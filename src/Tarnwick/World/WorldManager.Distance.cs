/*
 * Builds one set of distant models per exterior and keeps it until DestroyDistantWorld.
 * OnWorldspaceChanges calls ShowDistantWorld on entering an exterior, MakeWayFor hides the common
 * parent on leaving a worldspace, and UnloadWorldFor destroys the models.
 */
namespace Tarnwick.World;

// The models that stand in for the cells of an exterior. Each is hidden exactly while its cell's registry runs.
public sealed partial class WorldManager
{
    /// <summary>By cell identifier.</summary>
    public readonly DistantTerrainsDictionary distantTerrainsDictionary = [];

    /// <summary>
    /// The exterior whose models exist now, which need not be the current worldspace; null while
    /// there are none.
    /// </summary>
    public Worldspace? currentWorldspaceOfDistantWorld;
    public required Transform distantTerrainsT;

    public bool distantTerrainSpawned => currentWorldspaceOfDistantWorld is not null;

    /// <summary>
    /// A cell without a template has no entry, and the call then does nothing.
    /// </summary>
    internal void ShowDistantModel(Cell cell, bool shown) => distantTerrainsDictionary[cell.ID, null].Live()?.SetActive(shown);

    private void ShowDistantWorld(Worldspace exterior)
    {
        if (!distantTerrainSpawned)
            CreateDistantWorld(exterior);
        // Models of another exterior are neither replaced nor shown.
        if (currentWorldspaceOfDistantWorld == exterior)
            distantTerrainsT.Object.SetActive(true);
    }

    private void CreateDistantWorld(Worldspace exterior)
    {
        foreach (var cell in exterior.cells)
        {
            if (cell.distantCellObject is not { } template)
                continue;

            distantTerrainsDictionary.Add(cell.ID, template.Create(distantTerrainsT.Object));
            // A cell may be running before its model exists, so the first state is read from the
            // registry; a cell with no active registry gets a visible model.
            ShowDistantModel(cell, CellInformation.activeCells.GetValueOrDefault(cell.ID) is not { IsRunning: true });
        }
        currentWorldspaceOfDistantWorld = exterior;
    }

    private void DestroyDistantWorld()
    {
        foreach (var model in distantTerrainsT.Object.Children)
            model.Destroy();
        distantTerrainsDictionary.Clear();
        currentWorldspaceOfDistantWorld = null;
    }
}

public sealed class DistantTerrainsDictionary : SerializableDictionary<SceneObject>;
