using System.Text.Json.Serialization;

namespace Tallowmere.Server.Wire;

/// <summary>The monster of a monster relic and its health.</summary>
public sealed record GetEnemyReply(
    [property: JsonPropertyName("enemy_id")] uint EnemyId,
    [property: JsonPropertyName("enemy_hp")] uint EnemyHp);
