using System.Diagnostics.CodeAnalysis;

namespace Tarnwick.Engine.Assets;

/// <summary>Makes an asset on first use: <c>public static Texture Planks => Recipe.Once(ref field, PaintPlanks);</c></summary>
public static class Recipe
{
    /// <summary>Safe on any thread. Threads that race may each follow the recipe, but all get the same result.</summary>
    public static T Once<T>([NotNull] ref T? made, Func<T> make)
        where T : class => LazyInitializer.EnsureInitialized(ref made, make);
}
