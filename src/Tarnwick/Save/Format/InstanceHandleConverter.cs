using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tarnwick.Save.Format;

/// <summary>
/// Stores a reference to a live object as a number that means nothing after a restart. Reading leaves the field empty:
/// readers find the object again by the identifier beside it.
/// </summary>
internal sealed class InstanceHandleConverter : JsonConverter<object>
{
    public override bool HandleNull => true;

    public static bool IsLiveObject(Type type) =>
        type.IsAssignableTo(typeof(Asset)) || type.IsAssignableTo(typeof(ISceneMember)) || type == typeof(Sprite);

    public override bool CanConvert(Type typeToConvert) => IsLiveObject(typeToConvert);

    public override object? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        reader.Skip();
        return null;
    }

    public override void Write(Utf8JsonWriter writer, object? value, JsonSerializerOptions options) =>
        writer.WriteNumberValue(RuntimeHelpers.GetHashCode(value));
}
