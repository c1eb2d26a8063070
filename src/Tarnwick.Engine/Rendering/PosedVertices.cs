namespace Tarnwick.Engine.Rendering;

/// <summary>Vertices ready to draw. They are the mesh's own arrays unless the renderer deforms them.</summary>
/// <param name="ToWorld">Takes them to the world.</param>
public readonly record struct PosedVertices(Vector3[] Positions, Vector3[] Normals, Matrix4x4 ToWorld);
