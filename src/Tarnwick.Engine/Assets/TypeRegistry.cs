using System.Reflection;

namespace Tarnwick.Engine.Assets;

/// <summary>
/// The concrete classes of one family, by their plain names. Content names code only through such a closed set, never
/// through a look-up among all types.
/// </summary>
public sealed class TypeRegistry
{
    private readonly Dictionary<string, Type> types;

    /// <param name="suffix">An ending of the class names that is left out of the registered names.</param>
    public TypeRegistry(IEnumerable<Type> family, string suffix = "") => types = family.ToDictionary(
        type => type.Name.EndsWith(suffix, StringComparison.Ordinal) ? type.Name[..^suffix.Length] : type.Name);

    public IReadOnlyCollection<string> Names => types.Keys;

    /// <summary>The concrete classes derived from <typeparamref name="T"/> in its own assembly, or in the one given.</summary>
    public static IEnumerable<Type> Subclasses<T>(Assembly? assembly = null) => (assembly ?? typeof(T).Assembly).GetTypes()
        .Where(type => type is { IsAbstract: false, IsInterface: false } && type != typeof(T) && type.IsAssignableTo(typeof(T)));

    public static TypeRegistry Of<T>(string suffix = "") => new(Subclasses<T>(), suffix);

    public Type? Find(string name) => types.GetValueOrDefault(name);

    /// <summary>The class that a written name stands for.</summary>
    public Type Require(ContentNode name, string what) => Find(name.Text) ?? throw name.Unknown(what, Names);
}
