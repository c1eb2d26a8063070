/*
 * Gives each type that directly extends SerializableDictionary<> a converter of its own. Writing
 * serializes the table's Stored value; reading deserializes a StoredTable and hands it to Restore
 * on a new table.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tarnwick.Save.Format;

/// <summary>Stores a table as its nine raw members, not as the pairs that the serializer would make of a dictionary.</summary>
internal sealed class TableConverter : JsonConverterFactory
{
    /// <summary>
    /// Only the direct base is compared, so a class two steps below SerializableDictionary&lt;&gt;
    /// would not match.
    /// </summary>
    public override bool CanConvert(Type typeToConvert) =>
        typeToConvert.BaseType is { IsGenericType: true } table
        && table.GetGenericTypeDefinition() == typeof(SerializableDictionary<>);

    /// <summary>
    /// The value type is taken from the base's argument: DoorsDataDictionary gets
    /// For&lt;DoorsDataDictionary, DoorSaveData&gt;.
    /// </summary>
    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) => (JsonConverter)Activator
        .CreateInstance(typeof(For<,>).MakeGenericType(typeToConvert, typeToConvert.BaseType!.GenericTypeArguments[0]))!;

    private sealed class For<TTable, TValue> : JsonConverter<TTable>
        where TTable : SerializableDictionary<TValue>, new()
    {
        public override TTable Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var table = new TTable();
            table.Restore(JsonSerializer.Deserialize<StoredTable<TValue>>(ref reader, options)!);
            return table;
        }

        public override void Write(Utf8JsonWriter writer, TTable value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, value.Stored, options);
    }
}
