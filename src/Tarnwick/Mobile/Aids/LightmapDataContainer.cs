/*
 * Copies lightmap indices and offsets from the renderers below this object into lists, and writes
 * them back on start. SaveLightmapData has to run beforehand, and each run replaces both lists;
 * ApplyLightmapData reads only the renderer list.
 */
namespace Tarnwick.Mobile.Aids;

/// <summary>Stores the lightmap slots of the static renderers under it, and hands them back when it starts.</summary>
public sealed class LightmapDataContainer : Component
{
    public List<LightmapData> _lightmapsData = [];

    /// <summary>Only a record: nothing applies it.</summary>
    public List<LightmapTerrainData> _lightmapTerrainsData = [];

    public void SaveLightmapData()
    {
        var terrains = Object.GetAllInChildren<TerrainSurface>();
        Log.Info($"{terrains.Count}");
        // Terrains are recorded whether static or not, unlike the renderers below, where those not
        // marked static are left out.
        _lightmapTerrainsData = [.. terrains.Select(Record)];
        _lightmapsData =
        [
            .. Object.GetAllInChildren<Renderer>().Where(renderer => renderer.Object.IsStatic)
                .Select(renderer => new LightmapData(renderer, renderer.LightmapIndex, renderer.LightmapScaleOffset)),
        ];
    }

    public void ApplyLightmapData()
    {
        foreach (var (renderer, index, scaleOffset) in _lightmapsData)
        {
            // A renderer destroyed since the save is passed over, and the rest still get their
            // slots.
            if (renderer.Exists())
                (renderer.LightmapIndex, renderer.LightmapScaleOffset) = (index, scaleOffset);
        }
    }

    protected override void OnStart() => ApplyLightmapData();

    private static LightmapTerrainData Record(TerrainSurface terrain)
    {
        var renderer = terrain.Renderer;
        Log.Info("Добавили lightmapTerrainData");
        return new(terrain, renderer.LightmapIndex, renderer.LightmapScaleOffset, Lightmaps.At(renderer.LightmapIndex));
    }
}
