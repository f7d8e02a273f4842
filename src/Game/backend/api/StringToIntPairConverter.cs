/*
 * Turns a JSON object with a single member into a string and int pair, reading key, value and
 * closing token in that order through PairReading; writing is refused.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Script.Source.Backend.Api;

/// <summary>Reads a one-member object such as {"3": 82} as the pair ("3", 82).</summary>
public sealed class StringToIntPairConverter : JsonConverter<KeyValuePair<string, int>>
{
    public override KeyValuePair<string, int> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var key = PairReading.ReadKey(ref reader);
        if (!reader.Read()) throw new JsonException("Failed to get value");
        // The token type is tested first because TryGetInt32 throws InvalidOperationException on a
        // non-number; 1.5 or 3000000000 makes it return false and ends in the same JsonException.
        if (reader.TokenType != JsonTokenType.Number || !reader.TryGetInt32(out var value))
            throw new JsonException("JsonTokenType of value was not integer");
        PairReading.ReadEnd(ref reader);
        return new KeyValuePair<string, int>(key, value);
    }

    public override void Write(Utf8JsonWriter writer, KeyValuePair<string, int> value, JsonSerializerOptions options) =>
        throw new NotSupportedException("spirit pairs are only ever read");
}
