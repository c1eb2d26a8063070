namespace Tarnwick.Content.Art.Meshes;

/// <summary>A corner of a mesh in the making.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color)
{
    // Every corner is looked up for welding; its place and normal tell it from nearly all others.
    public override int GetHashCode() => HashCode.Combine(Position.X, Position.Y, Position.Z, Normal.X + (3 * Normal.Y));
}
