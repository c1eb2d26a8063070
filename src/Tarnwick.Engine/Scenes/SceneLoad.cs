namespace Tarnwick.Engine.Scenes;

/// <summary>Builds a scene dormant, slice by slice, and then opens it all at once.</summary>
internal sealed class SceneLoad(SceneRecipe recipe, int buildIndex, LoadMode mode) : SceneOperation
{
    private readonly Scene scene = new(recipe.Name, recipe.Path, buildIndex);
    private readonly Task preparation = recipe.Prepare();
    private IEnumerator<float>? slices;
    private Task? componentWork;

    internal override SliceResult Advance(SceneDirector director)
    {
        if (!(componentWork ?? preparation).IsCompleted && !director.IsDeterministic)
            return SliceResult.Waiting;

        try
        {
            preparation.GetAwaiter().GetResult();
            slices ??= recipe.Build(scene).GetEnumerator();
            if (slices.MoveNext())
            {
                Progress = Math.Clamp(slices.Current, Progress, 0.99f);
                return SliceResult.MoreToDo;
            }

            componentWork ??= PrepareComponents();
            if (!componentWork.IsCompleted && !director.IsDeterministic)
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

    private Task PrepareComponents() => Task.WhenAll(
        scene.Roots
            .SelectMany(static root => root.GetAllInChildren<IPreparedWithScene>(includeInactive: true))
            .Select(static component => component.Prepare()));
}
