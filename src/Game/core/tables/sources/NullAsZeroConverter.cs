using System.Text.Json;
using System.Text.Json.Serialization;

namespace Script.Source.TableDataSource;

/// <summary>Reads a JSON null as the number's zero value, as the table authoring tool leaves empty cells.</summary>
public sealed class NullAsZeroConverter<T>(JsonNumberReader<T> readNumber) : JsonConverter<T> where T : struct
{
    public override bool HandleNull => true;

    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.Null) return default;
        if (reader.TokenType != JsonTokenType.Number)
            throw new JsonException($"expected a number for a {typeof(T).Name} but found {reader.TokenType}");
        return readNumber(ref reader);
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, value);
}
