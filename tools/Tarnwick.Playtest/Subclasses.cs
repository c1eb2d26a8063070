namespace Tarnwick.Playtest;

internal static class Subclasses
{
    /// <summary>One of each class of this tool that derives from <typeparamref name="T"/>: writing a route is enough to list it.</summary>
    public static IEnumerable<T> Of<T>() =>
        typeof(Subclasses).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(T)))
            .Select(type => (T)Activator.CreateInstance(type)!);
}
