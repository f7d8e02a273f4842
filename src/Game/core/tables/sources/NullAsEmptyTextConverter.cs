using System.Text.Json;
using System.Text.Json.Serialization;

namespace Script.Source.TableDataSource;

/// <summary>Reads a JSON null as the empty text, so that a row without a text never holds a null.</summary>
public sealed class NullAsEmptyTextConverter : JsonConverter<string>
{
    public override bool HandleNull => true;

    public override string Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.Null) return "";
        if (reader.TokenType != JsonTokenType.String)
            throw new JsonException($"expected a text but found {reader.TokenType}");
        return reader.GetString()!;
    }

    public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value);
}
