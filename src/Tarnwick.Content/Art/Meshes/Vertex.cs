namespace Tarnwick.Content.Art.Meshes;

/// <summary>A corner of a mesh in the making.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color);
