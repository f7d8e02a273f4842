using System.Text.Json.Serialization;

namespace Script.Source.Backend.Api;

/// <summary>The monster that came to a relic.</summary>
public sealed class GetEnemyResponse
{
    [JsonPropertyName("enemy_id")]
    public uint EnemyId { get; set; }

    [JsonPropertyName("enemy_hp")]
    public uint EnemyHp { get; set; }
}
