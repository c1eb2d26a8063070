namespace Tarnwick.Npc.Trees.Calls;

/// <summary>
/// What a node's name stands for, found once: a node runs for every NPC on every tick, and its name changes only
/// when content is written, which the cache notices because a new name is a new string.
/// </summary>
internal struct ResolvedName<T>
    where T : class
{
    private string? name;
    private T? found;

    /// <summary>What <paramref name="resolve"/> gave for <paramref name="current"/>; a name that gave nothing is asked again.</summary>
    public T? Of(string current, Func<string, T?> resolve)
    {
        if (!ReferenceEquals(name, current) || found is null)
            (name, found) = (current, resolve(current));
        return found;
    }
}
