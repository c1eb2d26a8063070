namespace Tarnwick.World;

/// <summary>Marks the model that stands in for a cell whose scene is not shown.</summary>
public sealed class DistantObjectTag : Component;
