/*
 * Finds by reflection which members of a record type content may fill, and reads or writes them on
 * a given record. Of examines a type on first request and caches the result by member name.
 * Describe picks the accessors, and drops whatever cannot be assigned from outside.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tarnwick.Engine.Assets;

/// <summary>A public field or settable property that content may fill.</summary>
internal sealed class AuthoredMember(MemberInfo info, Type type, Func<object, object?> get, Action<object, object?> set)
{
    private static readonly ConcurrentDictionary<Type, Dictionary<string, AuthoredMember>> Known = new();

    public string Name => info.Name;

    public Type Type => type;

    /// <summary>
    /// Reflection does not enforce the required keyword, so whoever makes records that way has to
    /// check this.
    /// </summary>
    public bool IsRequired { get; } = info.IsDefined(typeof(RequiredMemberAttribute));

    /// <summary>What the member's text must be a name of, if anything.</summary>
    public Type? NamedType { get; } = info.GetCustomAttribute<NamesAttribute>()?.Target;

    /// <summary>
    /// The cached dictionary itself is handed out, to any thread, so callers must not change it.
    /// </summary>
    public static Dictionary<string, AuthoredMember> Of(Type record) => Known.GetOrAdd(record, static record => record
        .GetMembers(BindingFlags.Public | BindingFlags.Instance)
        .Where(member => member is FieldInfo or PropertyInfo && !member.IsDefined(typeof(NotAuthoredAttribute)))
        .Select(Describe)
        .OfType<AuthoredMember>()
        .ToDictionary(member => member.Name));

    public object? Get(object record) => get(record);

    public void Set(object record, object? value) => set(record, value);

    /// <summary>
    /// An init accessor counts as a public setter; read-only fields, get-only properties and
    /// indexers give null.
    /// </summary>
    private static AuthoredMember? Describe(MemberInfo member) => member switch
    {
        FieldInfo { IsInitOnly: false } field => new(field, field.FieldType, field.GetValue, field.SetValue),
        PropertyInfo { SetMethod.IsPublic: true } property when property.GetIndexParameters() is [] =>
            new(property, property.PropertyType, property.GetValue, property.SetValue),
        _ => null,
    };
}
