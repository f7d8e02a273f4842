/*
 * Holds the snapshot of one container that ContainerReply, BuffToolReply, SpiritToolReply,
 * FriendHomeReply and PlayerStateReply share, so a changed JSON key here changes them all. An
 * unset list is written as [] and an unset number as 0, because ServerJson.Options leaves out only
 * nulls.
 */
using System.Text.Json.Serialization;

namespace Tallowmere.Server.Wire;

/// <summary>One of the player's containers (relics) as a reply carries it.</summary>
public sealed class ContainerBody
{
    /// <summary>
    /// The uid and the table id are separate values, and a container can be fetched by either, so
    /// they must not be swapped.
    /// </summary>
    [JsonPropertyName("uid")] public uint Uid { get; init; }

    [JsonPropertyName("id")] public uint Id { get; init; }

    [JsonPropertyName("item")] public IReadOnlyList<uint> Items { get; init; } = [];

    [JsonPropertyName("item_use")] public uint ItemUse { get; init; }

    [JsonPropertyName("decorate_fg_use")] public uint ForegroundDecorate { get; init; }

    [JsonPropertyName("decorate_bg_use")] public uint BackgroundDecorate { get; init; }

    [JsonPropertyName("sprite_born_start_timestamp")] public uint SpriteBornStartTimestamp { get; init; }

    [JsonPropertyName("buff_born_start_timestamp")] public uint BuffBornStartTimestamp { get; init; }

    [JsonPropertyName("buff_time_endtimestamp")] public uint BuffTimeEndTimestamp { get; init; }

    [JsonPropertyName("buff_time_starttimestamp")] public uint BuffTimeStartTimestamp { get; init; }

    [JsonPropertyName("sprites")] public IReadOnlyList<SpiritBody> Spirits { get; init; } = [];

    [JsonPropertyName("buff")] public IReadOnlyList<BuffBody> Buffs { get; init; } = [];

    /// <summary>
    /// The JSON key makes this a gap in seconds, not a point in time like the start timestamps.
    /// </summary>
    [JsonPropertyName("sprite_born_gap_sec")] public uint SpriteBornTime { get; init; }

    [JsonPropertyName("enemy_id")] public uint EnemyId { get; init; }

    [JsonPropertyName("enemy_hp")] public uint EnemyHp { get; init; }
}
