using System.Runtime.ExceptionServices;

namespace Tarnwick.Engine.Scenes;

/// <summary>Builds a scene dormant, slice by slice, and then opens it all at once.</summary>
/// <param name="preparation">The recipe's work on worker threads, begun with the load or ahead of it.</param>
internal sealed class SceneLoad(SceneRecipe recipe, int buildIndex, LoadMode mode, Task preparation) : SceneOperation
{
    private readonly Scene scene = new(recipe.Name, recipe.Path, buildIndex);
    private IEnumerator<float>? slices;
    private Task? componentWork;
    private Exception? fault;

    /// <summary>Whether its next turn opens it in place of every open scene: alone, untouched so far, and with its work done.</summary>
    internal bool OpensAloneAtNextTurn => mode == LoadMode.Alone && slices is null && fault is null && preparation.IsCompleted;

    /// <summary>Built, and waiting at most for its components' work on worker threads.</summary>
    internal override bool IsBuilt => componentWork is not null || fault is not null;

    internal override SliceResult Advance(SceneDirector director)
    {
        if (!(componentWork ?? preparation).IsCompleted && !director.IsDeterministic)
            return SliceResult.Waiting;

        try
        {
            if (fault is not null)
                ExceptionDispatchInfo.Throw(fault);
            if (BuildSlice() is { } result)
                return result;
            if (!componentWork!.IsCompleted && !director.IsDeterministic)
                return SliceResult.Waiting;

            componentWork.GetAwaiter().GetResult();
        }
        catch (Exception exception)
        {
            Log.Error($"The scene \"{recipe.Name}\" could not be built", exception);
            Failed = true;
            return SliceResult.TookEffect;
        }

        director.Open(scene, mode);
        return SliceResult.TookEffect;
    }

    internal override SliceResult WorkAhead()
    {
        if (IsBuilt || !preparation.IsCompleted)
            return SliceResult.Waiting;

        try
        {
            return BuildSlice() ?? SliceResult.Waiting;
        }
        catch (Exception exception)
        {
            // Told by the operation's own turn, in the order of the loads.
            fault = exception;
            return SliceResult.Waiting;
        }
    }

    /// <returns>Null once the scene is built and its components' work has begun.</returns>
    private SliceResult? BuildSlice()
    {
        if (componentWork is not null)
            return null;

        preparation.GetAwaiter().GetResult();
        slices ??= recipe.Build(scene).GetEnumerator();
        if (slices.MoveNext())
        {
            Progress = Math.Clamp(slices.Current, Progress, 0.99f);
            return SliceResult.MoreToDo;
        }

        componentWork = PrepareComponents();
        return null;
    }

    private Task PrepareComponents() => Task.WhenAll(
        scene.Roots
            .SelectMany(static root => root.GetAllInChildren<IPreparedWithScene>(includeInactive: true))
            .Select(static component => component.Prepare()));
}
