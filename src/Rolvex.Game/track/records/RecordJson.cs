using System.Text.Json;
using System.Text.Json.Serialization;

namespace Rolvex;

/// <summary>Reads and writes the packaged records: field names are the keys and enumerations are integers.</summary>
public static class RecordJson
{
    static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        Converters = { new VectorConverter() },
    };

    static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true, NewLine = "\n" };

    /// <exception cref="JsonException">The text is not an object of the record's shape.</exception>
    public static T Read<T>(string text)
        where T : class =>
        JsonSerializer.Deserialize<T>(text, Compact) ?? throw new JsonException("The text holds no record.");

    /// <summary>The record, or null when the text is not an object of its shape.</summary>
    public static T? TryRead<T>(string text)
        where T : class
    {
        try
        {
            return Read<T>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static string Write<T>(T record, bool indented = false) =>
        JsonSerializer.Serialize(record, indented ? Indented : Compact);

    sealed class VectorConverter : JsonConverter<Vector3>
    {
        public override Vector3 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<SerializableVector3>(ref reader, options);

        public override void Write(Utf8JsonWriter writer, Vector3 value, JsonSerializerOptions options)
        {
            writer.WriteStartObject();
            writer.WriteNumber("x", value.X);
            writer.WriteNumber("y", value.Y);
            writer.WriteNumber("z", value.Z);
            writer.WriteEndObject();
        }
    }
}
