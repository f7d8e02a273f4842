using System.Buffers;
using System.Globalization;
using System.Numerics;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Script.Source.Backend.Api;

/// <summary>
/// Currency totals of any size: read from a JSON integer of any length or from a string of one, written as a
/// JSON integer. A 64-bit integer would overflow on the totals the server may send.
/// </summary>
public sealed class BigIntegerConverter : JsonConverter<BigInteger>
{
    public override bool HandleNull => true;

    public override BigInteger Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        string text;
        switch (reader.TokenType)
        {
            case JsonTokenType.Null:
                return BigInteger.Zero;
            case JsonTokenType.Number:
                text = Encoding.UTF8.GetString(reader.HasValueSequence ? reader.ValueSequence.ToArray() : reader.ValueSpan);
                break;
            case JsonTokenType.String:
                text = reader.GetString()!.Trim();
                break;
            default:
                throw new JsonException($"a currency amount must be an integer or a string of one, not {reader.TokenType}");
        }
        if (BigInteger.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)) return value;
        throw new JsonException($"\"{text}\" is not a whole currency amount");
    }

    public override void Write(Utf8JsonWriter writer, BigInteger value, JsonSerializerOptions options) =>
        writer.WriteRawValue(value.ToString(CultureInfo.InvariantCulture), skipInputValidation: true);
}
