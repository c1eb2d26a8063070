namespace Tarnwick.Mobile.Aids;

/// <summary>Where a terrain finds its baked shade, and the lightmap itself if its slot holds one.</summary>
public readonly record struct LightmapTerrainData(
    TerrainSurface terrain, int lightmapIndex, Vector4 lightmapScaleOffset, Texture? terrainLightmap);
