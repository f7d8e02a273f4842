using System.Numerics;
using System.Text.Json.Serialization;

namespace Script.Source.Backend.Api;

/// <summary>The server-wide total of the New Year event.</summary>
public sealed class GetServerNewYearCoinResponse
{
    [JsonPropertyName("total_newyear_coin")]
    public BigInteger TotalFireCracker { get; set; }
}
