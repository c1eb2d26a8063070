using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tarnwick.Foundation;

/// <summary>An authored record with an identity of its own, shared by everything that refers to it.</summary>
public abstract class Asset
{
    /// <summary>A copy with its own lists and plain records. Other assets that it refers to stay shared.</summary>
    protected T Duplicate<T>()
        where T : Asset => (T)WithOwnMembers(MemberwiseClone());

    private static object WithOwnMembers(object copy)
    {
        foreach (var field in FieldsOf(copy.GetType()))
            field.SetValue(copy, Copy(field.GetValue(copy)));
        return copy;
    }

    private static object? Copy(object? value) => value switch
    {
        null or Asset or ISceneMember => value,
        IList list when ContentReader.ElementOf(list.GetType()) is not null =>
            ContentReader.Collect(list.GetType(), [.. list.Cast<object?>().Select(Copy)]),
        _ when IsPlainRecord(value.GetType()) => WithOwnMembers(ShallowCopy(value)),
        _ => value,
    };

    // The engine's objects (clips, sprites, templates) are assets too, and tables are rebuilt by their owners.
    private static bool IsPlainRecord(Type type) =>
        type.IsClass && type.Assembly != typeof(Template).Assembly && type.GetConstructor(Type.EmptyTypes) is not null
        && !type.IsAssignableTo(typeof(IEnumerable));

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null
        ? []
        : type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Concat(FieldsOf(type.BaseType));

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    private static extern object ShallowCopy(object original);
}
