namespace Tarnwick.Mobile.Aids;

/// <summary>Where one renderer finds its baked shade.</summary>
public readonly record struct LightmapData(Renderer Renderer, int LightmapIndex, Vector4 LightmapScaleOffset);
