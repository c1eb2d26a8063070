using System.Collections.Concurrent;

namespace Tarnwick.Engine.Assets;

/// <summary>A family of assets, each made once on first use from its key. Safe on any thread.</summary>
public sealed class RecipeBook<TKey, TAsset>(Func<TKey, TAsset> make)
    where TKey : notnull
{
    private readonly ConcurrentDictionary<TKey, Lazy<TAsset>> made = new();

    public TAsset this[TKey key] => made.GetOrAdd(key, static (key, make) => new Lazy<TAsset>(() => make(key)), make).Value;
}
