namespace Tarnwick.Engine.Rendering;

/// <summary>A mesh with a material for each of its sections.</summary>
public sealed record Model(Mesh Mesh, params Material[] Materials);
