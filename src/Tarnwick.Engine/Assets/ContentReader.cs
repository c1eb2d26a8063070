using System.Collections;
using System.Reflection;

namespace Tarnwick.Engine.Assets;

/// <summary>
/// Turns written values into objects by the rules of a <see cref="ContentSchema"/>, and refuses all it cannot place.
/// </summary>
public sealed class ContentReader
{
    private const string KindKey = "kind";

    private readonly ContentSchema schema;
    private readonly ContentLibrary library;

    internal ContentReader(ContentSchema schema, ContentLibrary library) => (this.schema, this.library) = (schema, library);

    /// <summary>The element type of an array or a list; none for any other type.</summary>
    public static Type? ElementOf(Type type) => type.IsArray ? type.GetElementType()
        : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0]
        : null;

    /// <summary>An array or a list of the given type with these elements.</summary>
    public static IList Collect(Type type, IReadOnlyList<object?> elements)
    {
        var array = Array.CreateInstance(ElementOf(type)!, elements.Count);
        for (var i = 0; i < elements.Count; i++)
            array.SetValue(elements[i], i);
        return type.IsArray ? array : (IList)Activator.CreateInstance(type, [array])!;
    }

    public T Read<T>(ContentNode node) => (T)Read(node, typeof(T))!;

    public object? Read(ContentNode node, Type type)
    {
        var plainType = Nullable.GetUnderlyingType(type) ?? type;
        if (node.IsNothing && (plainType != type || MayBeAbsent(type)))
            return null;
        if (schema.Forms.TryGetValue(plainType, out var form))
            return form(this, node);
        if (PlainValues.Read(node, plainType) is { } plain)
            return plain;
        if (ElementOf(type) is { } element)
            return Collect(type, node.Entries.ConvertAll(entry => Read(entry, element)));
        if (type.IsAssignableTo(typeof(IDictionary)) && type.GenericTypeArguments is [var key, var value])
            return ReadDictionary(node, type, key, value);
        if (node.IsText && library.Keeps(type))
            return library.Resolve(node, type);

        return node.HasFields ? ReadRecord(plainType, node.Fields, node) : ReadShortForm(node, plainType);
    }

    /// <summary>Makes a record of <paramref name="type"/>, or of the kind that the fields name, and fills it.</summary>
    public object ReadRecord(Type type, List<ContentField> fields, ContentNode written)
    {
        var record = Make(type, written, fields);
        Fill(record, fields, written);
        return record;
    }

    /// <summary>Sets a record's members. Texts and lists that are left out and have no default become empty.</summary>
    public void Fill(object record, List<ContentField> fields, ContentNode written)
    {
        var members = AuthoredMember.Of(record.GetType());
        foreach (var field in fields)
        {
            if (!members.TryGetValue(field.Name, out var member) && !members.TryGetValue(Capitalized(field.Name), out member))
                throw field.Key.Unknown($"{record.GetType().Name} field", members.Keys);

            Assign(record, member, field.Value);
        }

        Complete(record, name => fields.Exists(field => field.Name == name || Capitalized(field.Name) == name), written);
    }

    /// <summary>Checks that a text is the identifier or name of some <paramref name="type"/>.</summary>
    public void CheckName(ContentNode name, Type type)
    {
        var valid = schema.NamesByType.GetValueOrDefault(type)?.Invoke() ?? library.IdsOf(type);
        if (name.Text.Length > 0 && !valid.Contains(name.Text))
            throw name.Unknown(type.Name, valid);
    }

    /// <summary>An empty record of the right class. The field that names its kind is taken out of the list.</summary>
    internal object Make(Type type, ContentNode written, List<ContentField> fields)
    {
        if (schema.KindsByBase.TryGetValue(type, out var kinds))
        {
            type = kinds.Require(written.Require(KindKey), $"kind of {type.Name}");
            fields.Take(KindKey);
        }

        if (type.IsAbstract || (type.IsClass && type.GetConstructor(Type.EmptyTypes) is null))
            throw written.Fault($"A {type.Name} cannot be written out in content.");

        return Activator.CreateInstance(type)!;
    }

    // A member whose name begins with a capital may be written with a small letter, like the keys around it.
    private static string Capitalized(string name) => name.Length == 0 ? name : char.ToUpperInvariant(name[0]) + name[1..];

    private static bool MayBeAbsent(Type type) => !type.IsValueType && type != typeof(string) && ElementOf(type) is null;

    private static void Complete(object record, Func<string, bool> isWritten, ContentNode written)
    {
        foreach (var member in AuthoredMember.Of(record.GetType()).Values)
        {
            if (member.IsRequired && !isWritten(member.Name))
                throw written.Fault($"'{member.Name}' is missing.");
            if (!member.Type.IsValueType && !MayBeAbsent(member.Type) && member.Get(record) is null)
                member.Set(record, member.Type == typeof(string) ? "" : Collect(member.Type, []));
        }
    }

    private void Assign(object record, AuthoredMember member, ContentNode value)
    {
        if (member.NamedType is { } named)
            value.Entries.ForEach(name => CheckName(name, named));
        member.Set(record, Read(value, member.Type));
    }

    private IDictionary ReadDictionary(ContentNode node, Type type, Type key, Type value)
    {
        var dictionary = (IDictionary)Activator.CreateInstance(type)!;
        foreach (var field in node.Fields)
            dictionary[Read(field.Key, key)!] = Read(field.Value, value);
        return dictionary;
    }

    private object ReadShortForm(ContentNode node, Type type)
    {
        if (type.GetCustomAttribute<ShortFormAttribute>() is not { } form)
            throw node.Fault($"Expected the fields of a {type.Name} here.");

        var record = Activator.CreateInstance(type)!;
        Assign(record, AuthoredMember.Of(type)[form.Member], node);
        Complete(record, name => name == form.Member, node);
        return record;
    }
}
