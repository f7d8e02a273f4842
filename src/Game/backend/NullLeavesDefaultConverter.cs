using System.Text.Json;
using System.Text.Json.Serialization;

namespace Script.Source.Backend;

/// <summary>Reads a value-type member as usual, and a JSON null as the type's default.</summary>
internal sealed class NullLeavesDefaultConverter<T> : JsonConverter<T> where T : struct
{
    public override bool HandleNull => true;

    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.Null ? default : JsonSerializer.Deserialize<T>(ref reader, options);

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, value, options);
}
