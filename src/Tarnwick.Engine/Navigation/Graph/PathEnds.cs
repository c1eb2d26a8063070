namespace Tarnwick.Engine.Navigation.Graph;

/// <summary>
/// Where a path to a point ends: the place on the mesh by the point, and, should that lie on another island, the nearest
/// place on the island where the walk begins. They hold while the point, the mesh and that island stay the same.
/// </summary>
internal readonly record struct PathEnds(Vector3 To, int Version, int Island, Place? Goal, Place? Nearest)
{
    public bool Hold(Vector3 to, int version, int island) =>
        Version == version && Island == island && To == to && Version != 0;
}
