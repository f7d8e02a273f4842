/*
 * Converts between BigInteger and bare JSON integers for the serializer, which finds it through
 * the Converters list of ServerJson.Options.
 */
using System.Buffers;
using System.Globalization;
using System.Numerics;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tallowmere.Server.Wire;

/// <summary>Writes currency totals as plain JSON integers of any length, as the client reads them.</summary>
public sealed class BigIntegerConverter : JsonConverter<BigInteger>
{
    public override BigInteger Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.Number)
        {
            throw new JsonException("an integer was expected");
        }

        // A token split across buffer segments is held in ValueSequence, and ValueSpan is then
        // empty, so both sources are needed.
        var text = Encoding.UTF8.GetString(reader.HasValueSequence ? reader.ValueSequence.ToArray() : reader.ValueSpan);
        // Only an optional sign and digits pass: -12 parses, while 1.5 and 1e3, though valid JSON
        // numbers, throw.
        if (!BigInteger.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
        {
            throw new JsonException($"not an integer: {text}");
        }

        return value;
    }

    /// <summary>
    /// An optional minus and digits already form a valid JSON number, so the writer need not check
    /// the text again.
    /// </summary>
    public override void Write(Utf8JsonWriter writer, BigInteger value, JsonSerializerOptions options) =>
        writer.WriteRawValue(value.ToString(CultureInfo.InvariantCulture), skipInputValidation: true);
}
