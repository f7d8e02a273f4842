using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tallowmere.Server.Wire;

/// <summary>The JSON settings of every reply and of the saved state.</summary>
public static class ServerJson
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Converters = { new BigIntegerConverter() },
    };
}
