namespace Tarnwick.Engine.Scenes;

/// <summary>The open scenes of the running game: loading, unloading, and searching their active objects.</summary>
public static class Stage
{
    /// <summary>The loaded scenes, in the order they opened.</summary>
    public static IReadOnlyList<Scene> OpenScenes => Director.OpenScenes;

    /// <summary>The scene that objects without a parent join.</summary>
    public static Scene ActiveScene => Director.Active;

    /// <summary>Whether any load or unload has yet to finish.</summary>
    public static bool IsBusy => Director.IsBusy;

    /// <summary>
    /// Whether the next frame begins by opening a scene alone, in place of all the open ones: what they show now is about
    /// to go. A scene built in slices may still take more frames.
    /// </summary>
    public static bool IsReplacingAll => Director.IsReplacingAll;

    /// <summary>
    /// Whether a loading screen hides the game. Loads then take the larger part of each frame, later loads are built
    /// while earlier ones wait for worker threads, and the screen is drawn between them at a lower rate. A deterministic
    /// run, which takes one slice a frame, is the same either way.
    /// </summary>
    public static bool IsCovered
    {
        get => Director.IsCovered;
        set => Director.IsCovered = value;
    }

    private static SceneDirector Director => GameHost.Current.Scenes;

    public static SceneOperation Load(string nameOrPath, LoadMode mode = LoadMode.Alone) => Director.Load(nameOrPath, mode);

    public static SceneOperation Load(int buildIndex, LoadMode mode = LoadMode.Alone) => Director.Load(buildIndex, mode);

    /// <summary>
    /// Begins the work that a scene does on worker threads, for its next load to take up: for a load that is sure to come
    /// after others, so that its work overlaps theirs. The recipe's preparation must then hold good until that load.
    /// </summary>
    public static void PrepareAhead(string nameOrPath) => Director.PrepareAhead(nameOrPath);

    /// <summary>Unloads the scene of this name or path; harmless when, by its turn, there is none.</summary>
    public static SceneOperation Unload(string nameOrPath) => Director.Begin(new SceneUnload(() => FindScene(nameOrPath)));

    public static SceneOperation Unload(Scene scene) => Director.Begin(new SceneUnload(() => scene));

    /// <summary>The first loaded scene of this name or path.</summary>
    public static Scene? FindScene(string nameOrPath)
    {
        for (var i = 0; i < OpenScenes.Count; i++)
        {
            if (OpenScenes[i].Path == nameOrPath || OpenScenes[i].Name == nameOrPath)
                return OpenScenes[i];
        }

        return null;
    }

    /// <summary>Makes a scene the active one, if it is loaded.</summary>
    public static bool TrySetActiveScene(Scene? scene)
    {
        if (scene is not { IsLoaded: true })
            return false;

        Director.Active = scene;
        return true;
    }

    public static SceneObject? FindByTag(string tag) => Director.Tags[tag].Find(static tagged => tagged.IsActiveInHierarchy);

    public static List<SceneObject> FindAllByTag(string tag) =>
        Director.Tags[tag].FindAll(static tagged => tagged.IsActiveInHierarchy);

    /// <summary>The first active object of a name. Like the searches by type it walks every scene, so keep the result.</summary>
    public static SceneObject? FindByName(string name) =>
        ActiveRoots().Select(root => FindActive(root, name)).FirstOrDefault(found => found is not null);

    public static T? Find<T>()
        where T : class => ActiveRoots().Select(root => root.GetInChildren<T>()).FirstOrDefault(found => found is not null);

    public static List<T> FindAll<T>()
        where T : class
    {
        var found = new List<T>();
        foreach (var root in ActiveRoots())
            root.CollectInChildren(found);
        return found;
    }

    private static IEnumerable<SceneObject> ActiveRoots() =>
        OpenScenes.Append(Director.Lasting).SelectMany(scene => scene.Roots).Where(root => root.IsActiveInHierarchy);

    private static SceneObject? FindActive(SceneObject branch, string name)
    {
        if (branch.Name == name)
            return branch;

        foreach (var child in branch.ChildList)
        {
            if (child.IsActive && FindActive(child, name) is { } found)
                return found;
        }

        return null;
    }
}
