namespace Tarnwick.Engine.Scenes;

/// <summary>Every scene that can be loaded. A scene's build index is its place in this list.</summary>
public sealed class SceneCatalog(params IEnumerable<SceneRecipe> recipes)
{
    private readonly List<SceneRecipe> recipes = [.. recipes];

    public IReadOnlyList<SceneRecipe> Recipes => recipes;

    /// <summary>The build index of the scene with this name or path, or -1.</summary>
    public int IndexOf(string nameOrPath) => recipes.FindIndex(recipe => recipe.Path == nameOrPath || recipe.Name == nameOrPath);
}
