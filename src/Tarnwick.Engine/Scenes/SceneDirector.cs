using System.Diagnostics;

namespace Tarnwick.Engine.Scenes;

/// <summary>Owns the open scenes, and works through loads and unloads in the order they were begun.</summary>
internal sealed class SceneDirector
{
    private static readonly TimeSpan FrameBudget = TimeSpan.FromMilliseconds(4);

    /// <summary>Behind a loading screen nothing moves that a player watches, so its frames may come at a low rate.</summary>
    private static readonly TimeSpan CoveredFrameBudget = TimeSpan.FromMilliseconds(60);

    private readonly SceneCatalog catalog;
    private readonly List<Scene> open = [];
    private readonly Queue<SceneOperation> pending = new();
    private readonly List<SceneOperation> finished = [];
    private readonly Dictionary<SceneRecipe, Task> preparedAhead = [];

    public SceneDirector(SceneCatalog catalog, bool deterministic)
    {
        this.catalog = catalog;
        IsDeterministic = deterministic;
        Active = OpenBlank();
    }

    public bool IsDeterministic { get; }

    public IReadOnlyList<Scene> OpenScenes => open;

    public Scene Active { get; set; }

    /// <summary>Holds the objects that survive loads.</summary>
    public Scene Lasting { get; } = new("Lasting", "") { IsLoaded = true };

    public TagIndex Tags { get; } = new();

    public bool IsBusy => pending.Count > 0 || finished.Count > 0;

    /// <summary>Whether the next frame begins with a load that replaces every open scene, and may well open it.</summary>
    public bool IsReplacingAll => pending.TryPeek(out var next) && next is SceneLoad { OpensAloneAtNextTurn: true };

    /// <summary>Whether a loading screen hides the game.</summary>
    public bool IsCovered { get; set; }

    public SceneOperation Load(string nameOrPath, LoadMode mode) =>
        catalog.IndexOf(nameOrPath) is >= 0 and var index ? Load(index, mode) : Begin(new MissingSceneLoad($"\"{nameOrPath}\""));

    public SceneOperation Load(int buildIndex, LoadMode mode)
    {
        if (catalog.Recipes.ElementAtOrDefault(buildIndex) is not { } recipe)
            return Begin(new MissingSceneLoad($"with build index {buildIndex}"));

        var preparation = preparedAhead.Remove(recipe, out var begun) ? begun : recipe.Prepare();
        return Begin(new SceneLoad(recipe, buildIndex, mode, preparation));
    }

    /// <summary>Begins a scene's work on worker threads now, for its next load to take up; once until then.</summary>
    public void PrepareAhead(string nameOrPath)
    {
        if (catalog.Recipes.ElementAtOrDefault(catalog.IndexOf(nameOrPath)) is { } recipe && !preparedAhead.ContainsKey(recipe))
            preparedAhead[recipe] = recipe.Prepare();
    }

    public SceneOperation Begin(SceneOperation operation)
    {
        pending.Enqueue(operation);
        return operation;
    }

    public void ApplyOperations()
    {
        var began = Stopwatch.GetTimestamp();
        var budget = IsCovered ? CoveredFrameBudget : FrameBudget;

        // Operations that these ones begin wait for the next frame.
        for (var turns = pending.Count; turns > 0;)
        {
            var result = pending.Peek().Advance(this);
            if (result == SliceResult.TookEffect)
            {
                finished.Add(pending.Dequeue());
                turns--;
            }

            var frameIsFull = IsDeterministic ? result == SliceResult.MoreToDo : Stopwatch.GetElapsedTime(began) > budget;
            if (frameIsFull)
                return;
            if (result == SliceResult.Waiting)
                break;
        }

        if (IsCovered && !IsDeterministic)
            WorkAhead(began, budget);
    }

    /// <summary>
    /// While the first operation waits for worker threads, builds the next ones, each once those before it are built:
    /// their scenes still open in turn, but their own work on worker threads overlaps. Only behind a loading screen:
    /// while the player streams through a worldspace, cells come one at a time as before.
    /// </summary>
    private void WorkAhead(long began, TimeSpan budget)
    {
        // A slice of a build may begin other operations.
        foreach (var operation in pending.ToArray())
        {
            while (!operation.IsBuilt)
            {
                if (operation.WorkAhead() != SliceResult.MoreToDo || Stopwatch.GetElapsedTime(began) > budget)
                    return;
            }
        }
    }

    public void ReportFinished()
    {
        foreach (var operation in finished)
            operation.Finish();
        finished.Clear();
    }

    public void Open(Scene scene, LoadMode mode)
    {
        if (mode == LoadMode.Alone)
        {
            Destroy([.. open]);
            Active = scene;
        }

        open.Add(scene);
        scene.IsLoaded = true;
        SceneObject.Wake([.. scene.RootList]);
    }

    public void Close(Scene scene)
    {
        Destroy([scene]);
        if (Active == scene)
            Active = open.Count > 0 ? open[0] : OpenBlank();
    }

    public void CloseAll() => Destroy([.. open, Lasting]);

    private void Destroy(Scene[] scenes)
    {
        // Destruction calls may create new roots in a scene that is going.
        while (scenes.SelectMany(scene => scene.RootList).ToArray() is { Length: > 0 } roots)
            SceneObject.TearDown(roots);

        foreach (var scene in scenes)
        {
            scene.IsLoaded = false;
            open.Remove(scene);
        }
    }

    // There is always an active scene for new objects to join.
    private Scene OpenBlank()
    {
        var blank = new Scene("Blank", "") { IsLoaded = true };
        open.Add(blank);
        return blank;
    }
}
