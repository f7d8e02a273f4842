/*
 * Turns a JSON object with a single member into a uint and byte pair, where both halves arrive as
 * text. PairReading handles the start and the end of the object, and the steps between must follow
 * token order because the reader only moves forward. Malformed input ends in a JsonException.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Script.Source.Backend.Api;

/// <summary>Reads a one-member object such as {"161": "2"} as the pair (161, 2); the value must be a string of digits.</summary>
public sealed class UintToBytePairConverter : JsonConverter<KeyValuePair<uint, byte>>
{
    public override KeyValuePair<uint, byte> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var name = PairReading.ReadKey(ref reader);
        // NumberStyles.None admits digits only, so "-1", "+1" and " 1" fail, as does "4294967296",
        // one past the uint maximum.
        if (!uint.TryParse(name, NumberStyles.None, CultureInfo.InvariantCulture, out var key))
            throw new JsonException($"pair key \"{name}\" is not an unsigned 32-bit number");
        if (!reader.Read()) throw new JsonException("Failed to get value");
        // A bare number such as 2 is refused here; only the quoted form "2" goes on.
        if (reader.TokenType != JsonTokenType.String) throw new JsonException("JsonTokenType of value was not string");
        var text = reader.GetString();
        if (string.IsNullOrWhiteSpace(text)) throw new JsonException("Failed to get value");
        // "255" is the largest text accepted; "256" overflows a byte and throws.
        if (!byte.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value))
            throw new JsonException($"pair value \"{text}\" is not a byte");
        PairReading.ReadEnd(ref reader);
        return new KeyValuePair<uint, byte>(key, value);
    }

    public override void Write(Utf8JsonWriter writer, KeyValuePair<uint, byte> value, JsonSerializerOptions options) =>
        throw new NotSupportedException("crumb pairs are only ever read");
}
