using System.Collections;
using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tarnwick.Save.Format;

/// <summary>
/// The text form of a <see cref="SaveFile"/>. A record is its public fields in declared order, and nothing in a file or
/// read from one is ever null: an absent text is empty, an absent list has no entries, an absent record has its defaults.
/// </summary>
public static class SaveJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Converters = { new TableConverter(), new InstanceHandleConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepToFields } },
    };

    /// <summary>
    /// A save's text runs to megabytes: growing a fresh buffer for each one would leave the large-object heap to be
    /// collected, often while the game stands still for the next save.
    /// </summary>
    [ThreadStatic]
    private static MemoryStream? scratch;

    public static string Write(SaveFile file, bool indented)
    {
        var text = scratch ??= new MemoryStream();
        text.SetLength(0);
        using (var writer = new Utf8JsonWriter(text, new JsonWriterOptions { Indented = indented, NewLine = "\n" }))
            JsonSerializer.Serialize(writer, file, Options);
        return Encoding.UTF8.GetString(text.GetBuffer(), 0, (int)text.Length);
    }

    /// <summary>Missing members keep their defaults and unknown ones are ignored, so files of other versions read too.</summary>
    /// <exception cref="InvalidDataException">The text is not a save, or one of its tables is damaged.</exception>
    public static SaveFile Read(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<SaveFile>(text, Options) ?? throw new JsonException("It holds only null.");
        }
        catch (JsonException malformed)
        {
            throw new InvalidDataException($"The file is not the JSON of a save. {malformed.Message}", malformed);
        }
    }

    private static void KeepToFields(JsonTypeInfo record)
    {
        for (var i = record.Properties.Count - 1; i >= 0; i--)
        {
            if (record.Properties[i].AttributeProvider is FieldInfo field)
                Adapt(record.Properties[i], field);
            else
                record.Properties.RemoveAt(i);
        }
    }

    private static void Adapt(JsonPropertyInfo member, FieldInfo field)
    {
        var type = field.FieldType;
        if (field.DeclaringType == typeof(Vector3) || field.DeclaringType == typeof(Quaternion))
        {
            member.Name = field.Name.ToLowerInvariant();
        }
        else if (!type.IsValueType && !InstanceHandleConverter.IsLiveObject(type))
        {
            member.Get = record => WithoutNulls(field.GetValue(record), type);
            member.Set = (record, value) => field.SetValue(record, WithoutNulls(value, type));
        }
    }

    // A list with gaps is copied, since writing a save must leave the live one as it is.
    private static object WithoutNulls(object? value, Type type) => value switch
    {
        null when type == typeof(string) => "",
        null when type.IsArray => ContentReader.Collect(type, []),
        null => Activator.CreateInstance(type)!,
        IList list when ContentReader.ElementOf(type) is { IsValueType: false } element && list.Contains(null) =>
            ContentReader.Collect(type, [.. list.Cast<object?>().Select(entry => WithoutNulls(entry, element))]),
        _ => value,
    };
}
