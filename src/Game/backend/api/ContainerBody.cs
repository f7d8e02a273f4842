/*
 * Holds the server's snapshot of one container, whether fetched alone, opened on a visit to a
 * friend or returned beside freshly drawn spirits and buffs. Spirits and buffs are nested lists
 * with their own body types; a list missing from the reply stays null, while a missing number
 * reads 0.
 */
using System.Text.Json.Serialization;

namespace Script.Source.Backend.Api;

/// <summary>One of the player's containers (relics) as the server holds it.</summary>
public sealed class ContainerBody
{
    /// <summary>
    /// Identifies this container; Id is the table id, so the two are not interchangeable in
    /// lookups.
    /// </summary>
    [JsonPropertyName("uid")]
    public uint Uid { get; set; }

    [JsonPropertyName("id")]
    public uint Id { get; set; }

    [JsonPropertyName("item")]
    public List<uint>? Items { get; set; }

    [JsonPropertyName("item_use")]
    public uint ItemUse { get; set; }

    [JsonPropertyName("decorate_fg_use")]
    public uint ForegroundDecorate { get; set; }

    [JsonPropertyName("decorate_bg_use")]
    public uint BackgroundDecorate { get; set; }

    [JsonPropertyName("sprite_born_start_timestamp")]
    public uint SpriteBornStartTimestamp { get; set; }

    [JsonPropertyName("buff_born_start_timestamp")]
    public uint BuffBornStartTimestamp { get; set; }

    [JsonPropertyName("buff_time_endtimestamp")]
    public uint BuffTimeEndTimestamp { get; set; }

    [JsonPropertyName("buff_time_starttimestamp")]
    public uint BuffTimeStartTimestamp { get; set; }

    [JsonPropertyName("sprites")]
    public List<SpiritBody>? Spirits { get; set; }

    [JsonPropertyName("buff")]
    public List<BuffBody>? Buffs { get; set; }

    /// <summary>
    /// A length in seconds, as the key says, not a point in time like SpriteBornStartTimestamp.
    /// </summary>
    [JsonPropertyName("sprite_born_gap_sec")]
    public uint SpriteBornTime { get; set; }

    [JsonPropertyName("enemy_id")]
    public uint EnemyId { get; set; }

    [JsonPropertyName("enemy_hp")]
    public uint EnemyHp { get; set; }
}
