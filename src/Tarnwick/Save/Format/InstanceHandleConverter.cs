using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tarnwick.Save.Format;

/// <summary>Writes and skips the fields marked <see cref="InstanceHandleAttribute"/>.</summary>
internal sealed class InstanceHandleConverter<T> : JsonConverter<T>
    where T : class
{
    public override bool HandleNull => true;

    public override T? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        reader.Skip();
        return null;
    }

    public override void Write(Utf8JsonWriter writer, T? value, JsonSerializerOptions options) =>
        writer.WriteNumberValue(RuntimeHelpers.GetHashCode(value));
}
