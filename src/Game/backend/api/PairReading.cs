using System.Text.Json;

namespace Script.Source.Backend.Api;

/// <summary>The shared frame of the one-member pair objects: the opening, the key, and the closing that forbids a second member.</summary>
internal static class PairReading
{
    public static string ReadKey(ref Utf8JsonReader reader)
    {
        if (reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException($"JsonTokenType was of type {reader.TokenType}, only objects are supported");
        if (!reader.Read()) throw new JsonException("cast to KeyValuePair fail");
        if (reader.TokenType != JsonTokenType.PropertyName) throw new JsonException("JsonTokenType of key was not string");
        var key = reader.GetString();
        if (string.IsNullOrWhiteSpace(key)) throw new JsonException("Failed to get key");
        return key;
    }

    public static void ReadEnd(ref Utf8JsonReader reader)
    {
        if (!reader.Read() || reader.TokenType != JsonTokenType.EndObject) throw new JsonException("cast to KeyValuePair fail");
    }
}
