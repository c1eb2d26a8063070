using System.Runtime.InteropServices;
using Tarnwick.Engine.Navigation.Baking;
using Tarnwick.Engine.Navigation.Graph;

namespace Tarnwick.Engine.Navigation;

/// <summary>
/// Its scene's share of the navigation mesh, present while the component runs. It is baked from the scene's solid
/// colliders on static objects, on a worker thread while the scene loads, and only on the scene's first load.
/// </summary>
public sealed class NavSurface : Component, IPreparedWithScene
{
    private static readonly PerRun<Dictionary<(string Scene, string Surface), Task<Floor[]>>> Baked = new(static () => []);

    private Task<NavTile>? baking;
    private NavTile? tile;

    /// <summary>
    /// For a cell with neighbours, its square in the world; heights are ignored. The mesh runs right up to this border
    /// and joins what lies beyond. Colliders that reach over it are unknown there: keep them inside, or put a
    /// <see cref="NavExclusion"/> under them in the neighbour.
    /// </summary>
    public Bounds? Area { get; init; }

    public LayerMask Layers { get; init; } = LayerMask.All;

    /// <summary>
    /// Starts the bake from the colliders there are now. The load does so after its last slice; a recipe may do it as soon
    /// as its static colliders stand, so that the bake runs beside the remaining slices.
    /// </summary>
    public Task Prepare() => baking ??= MakeTile(FindOrBakeFloors());

    /// <summary>The baked ground, less those of the holes that reach into it.</summary>
    internal NavTile TileAround(Bounds[] holes)
    {
        var whole = baking!.GetAwaiter().GetResult();
        Bounds[] own = [.. holes.Where(whole.Touches)];
        if (tile is null || !tile.Holes.SequenceEqual(own))
            tile = own.Length == 0 ? whole : new NavTile(whole.Floors, own);
        return tile;
    }

    protected override void OnEnable()
    {
        Prepare();
        NavGraph.Current.Set(this, isPresent: true);
    }

    protected override void OnDisable() => NavGraph.Current.Set(this, isPresent: false);

    private static Task<NavTile> MakeTile(Task<Floor[]> floors) => Task.Run(async () => new NavTile(await floors, []));

    private Task<Floor[]> FindOrBakeFloors()
    {
        var scene = Object.Scene ?? throw new InvalidOperationException($"{this} is in no scene.");

        // Only a scene that is still as its recipe made it is the same on every load.
        if (scene.IsLoaded)
            return Bake(scene);

        var key = (scene.Path, Object.Path);
        return Baked.Value.TryGetValue(key, out var floors) ? floors : Baked.Value[key] = Bake(scene);
    }

    private Task<Floor[]> Bake(Scene scene)
    {
        var geometry = new NavGeometry { Area = Area };
        var triangles = new List<Triangle>();
        foreach (var root in scene.Roots)
            Gather(root, geometry, triangles);
        return Task.Run(geometry.Bake);
    }

    private void Gather(SceneObject source, NavGeometry geometry, List<Triangle> triangles)
    {
        // An obstacle can be switched off, so nothing of it may stay in the mesh.
        if (!source.IsActive || source.Get<NavObstacle>().Exists())
            return;

        var isGround = source.IsStatic && Layers.Contains(source.Layer);
        foreach (var component in source.Components)
        {
            if (component is NavExclusion { Enabled: true } exclusion)
                exclusion.AddTo(geometry);
            if (!isGround || component is not Collider { Enabled: true, IsTrigger: false } collider)
                continue;

            triangles.Clear();
            collider.AppendTriangles(triangles);
            geometry.AddShape(CollectionsMarshal.AsSpan(triangles), isConvex: collider is not MeshCollider);
        }

        foreach (var child in source.Children)
            Gather(child, geometry, triangles);
    }
}
