namespace Tarnwick.Engine.Rendering;

/// <summary>A point light as one frame shows it.</summary>
/// <param name="Focus">See <see cref="Light.Focus"/>.</param>
public readonly record struct PointLight(Vector3 Position, float Range, Vector3 Radiance, float Focus = 0)
{
    public bool Reaches(in Bounds box) => Vector3.DistanceSquared(box.ClosestPoint(Position), Position) < Range * Range;
}
