namespace Tarnwick.Engine.Rendering;

/// <summary>A run of a mesh's indices that is drawn with one material.</summary>
public readonly record struct MeshSection(int Start, int Count);
