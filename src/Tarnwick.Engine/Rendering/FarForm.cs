namespace Tarnwick.Engine.Rendering;

/// <summary>
/// A plainer mesh drawn in place of another from a distance on. It has the same sections, and a skinned one the same
/// skeleton and blendshapes, so that it takes the renderer's materials, bones and weights as they are.
/// </summary>
/// <param name="Distance">From the renderer's pivot. Lower quality levels shorten it.</param>
public sealed record FarForm(Mesh Mesh, float Distance);
