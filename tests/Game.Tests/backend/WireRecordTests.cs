/*
 * Pins how backend JSON maps to reply records and how two request records are written back.
 * Reading goes through Read with ReplyJson.Settings, the options that decide how nulls, big
 * numbers and pair lists are treated; writing uses the serializer's defaults. Tolerance and
 * strictness are tested side by side: missing or null members fall back to defaults, while a value
 * of the wrong shape fails the whole reply with a JsonException.
 */
using System.Numerics;
using System.Text.Json;
using Script.Source.Backend;
using Script.Source.Backend.Api;
using static Script.Source.Backend.Api.GrabData;

namespace Script.Tests.Backend;

public class WireRecordTests
{
    /// <summary>
    /// The "!" only silences the compiler: the JSON literal null would still come back as a null
    /// reference, so the inputs here are objects.
    /// </summary>
    private static T Read<T>(string json) => JsonSerializer.Deserialize<T>(json, ReplyJson.Settings)!;

    [Fact]
    public void A_login_reply_keeps_defaults_for_missing_and_null_members_and_skips_unknown_ones()
    {
        var reply = Read<GetInheritResponse>("""
            {"player": {"uid": null, "name": "南瓜", "coin": null, "head_icon_id": 82, "message": null, "unlock_container": null, "extra": [1, 2]},
             "title": [3, 17], "celebration": {"coin": 1.5, "mp": null}, "frame": null, "debug": {"x": 1}}
            """);

        var player = reply.PlayerBody!;
        // A null uid becomes 0 and a null coin becomes zero, although System.Text.Json by default
        // rejects null for a non-nullable number. Code reading these records cannot tell null from
        // a real 0.
        Assert.Equal((0u, "南瓜", BigInteger.Zero, 82u), (player.Uid, player.Name, player.Coin, player.HeadIconId));
        // Members of reference type stay null instead of turning into empty strings or lists, so
        // callers have to check before iterating.
        Assert.Null(player.Message);
        Assert.Null(player.UnlockContainerList);
        Assert.Equal((0L, (byte)0), (player.TotalPlayTime, player.IsAppleBind));
        Assert.Equal([3u, 17u], reply.TitleList!);
        Assert.Equal((1.5f, 0f, 0f), (reply.CelebrationBody!.CoinPower, reply.CelebrationBody.MpPower, reply.CelebrationBody.TimePower));
        Assert.Null(reply.FrameList);
        Assert.Null(reply.HeroBodyList);
        Assert.Null(reply.OfflineRevenue);
    }

    [Fact]
    public void Currency_totals_of_any_length_are_read_from_numbers_and_from_strings()
    {
        // The 30-digit coin exceeds any 64-bit integer, so totals must not pass through long or
        // double on the way in. Numbers, quoted digits and digits padded with spaces are accepted,
        // and negatives are kept.
        var player = Read<PlayerBody>("""
            {"coin": 123456789012345678901234567890, "gold": "98765432109876543210", "mp": 0, "crumbs_coin": -5, "total_coin": " 42 "}
            """);

        Assert.Equal(BigInteger.Parse("123456789012345678901234567890"), player.Coin);
        Assert.Equal(BigInteger.Parse("98765432109876543210"), player.Gold);
        Assert.Equal((BigInteger.Zero, new BigInteger(-5), new BigInteger(42)), (player.Mp, player.Crumb, player.TotalCoin));
        Assert.Equal(BigInteger.Pow(10, 40), Read<GetServerNewYearCoinResponse>("{\"total_newyear_coin\": 10000000000000000000000000000000000000000}").TotalFireCracker);
    }

    [Theory]
    [InlineData("{\"coin\": 1.5}")]
    [InlineData("{\"coin\": \"lots\"}")]
    [InlineData("{\"coin\": true}")]
    public void A_currency_that_is_not_a_whole_number_fails_the_reply(string json)
    {
        // 1.5 is not truncated to 1; one bad amount rejects the entire record.
        Assert.Throws<JsonException>(() => Read<PlayerBody>(json));
    }

    [Fact]
    public void Pair_lists_read_as_key_and_value()
    {
        var spirits = Read<GetSpiritResponse>("{\"spirit_result\": [{\"3\": 82}, {\"7\": 85}], \"sprite_born_gap_sec\": 12}");
        var login = Read<PostCreateUserResponse>("{\"crumbs_v2\": [{\"161\": \"2\"}, {\"5\": \"0\"}]}");

        // Each pair arrives as an object with a single member whose name is the key. Spirit keys
        // stay strings with numeric values, whereas crumb keys are parsed to uint and their quoted
        // values to byte, so {"161": "2"} becomes (161, 2).
        Assert.Equal([new("3", 82), new("7", 85)], spirits.SpiritResult!);
        Assert.Equal(12u, spirits.SpiritBornTime);
        Assert.Equal([new(161u, (byte)2), new(5u, (byte)0)], login.Crumbs!);
    }

    /// <summary>
    /// Each row breaks one step of reading a pair: a value that is not quoted, blank, or above the
    /// byte limit of 255, a key that is not a number, two members, no member, or no object at all.
    /// The reason is matched as a fragment of the message.
    /// </summary>
    [Theory]
    [InlineData("{\"crumbs_v2\": [{\"161\": 2}]}", "JsonTokenType of value was not string")]
    [InlineData("{\"crumbs_v2\": [{\"161\": \" \"}]}", "Failed to get value")]
    [InlineData("{\"crumbs_v2\": [{\"x\": \"2\"}]}", "is not an unsigned 32-bit number")]
    [InlineData("{\"crumbs_v2\": [{\"161\": \"300\"}]}", "is not a byte")]
    [InlineData("{\"crumbs_v2\": [{\"1\": \"5\", \"2\": \"6\"}]}", "cast to KeyValuePair fail")]
    [InlineData("{\"crumbs_v2\": [{}]}", "JsonTokenType of key was not string")]
    [InlineData("{\"crumbs_v2\": [\"161\"]}", "JsonTokenType was of type String, only objects are supported")]
    public void A_crumb_pair_of_the_wrong_shape_fails_the_reply(string json, string reason)
    {
        Assert.Contains(reason, Assert.Throws<JsonException>(() => Read<PostCreateUserResponse>(json)).Message);
    }

    /// <summary>
    /// The value rule is the reverse of the crumb one: here a quoted "5" is refused and a whole
    /// number is required.
    /// </summary>
    [Theory]
    [InlineData("{\"spirit_result\": [{\"1\": 5, \"2\": 6}]}", "cast to KeyValuePair fail")]
    [InlineData("{\"spirit_result\": [{\"1\": \"5\"}]}", "JsonTokenType of value was not integer")]
    [InlineData("{\"spirit_result\": [{\"1\": 5.5}]}", "JsonTokenType of value was not integer")]
    [InlineData("{\"spirit_result\": [{\" \": 5}]}", "Failed to get key")]
    public void A_spirit_pair_of_the_wrong_shape_fails_the_reply(string json, string reason)
    {
        Assert.Contains(reason, Assert.Throws<JsonException>(() => Read<GetSpiritResponse>(json)).Message);
    }

    [Fact]
    public void Maps_and_enumerations_travel_as_numbers()
    {
        var trophies = Read<GetTrophyResponse>("{\"trophy\": {\"12\": {\"8\": 1, \"9\": 0}}}");
        var buffs = Read<GetBuffResponse>("{\"buff\": [{\"typ\": 15, \"idx\": 4, \"endtimestamp\": 1700000000}]}");
        var titles = Read<GetTitleResponse>("{\"title\": {\"3\": 1}}");

        // The outer key is the trophy id and the inner key the rank number, so Bronze looks up "8"
        // under trophy 12 and finds 1.
        Assert.Equal(1u, trophies.Trophies![12][(uint)TrophyType.Bronze]);
        Assert.Equal((GrabType.AdvertisementTime, 4, 1700000000u), (buffs.BuffResult![0].Type, buffs.BuffResult[0].Index, buffs.BuffResult[0].EndTimestamp));
        Assert.Equal((byte)1, titles.TitleToStatusDictionary![3]);
    }

    [Fact]
    public void Grabs_and_trophy_claims_are_written_as_compact_objects()
    {
        // Serialized without ReplyJson.Settings, so member names and numeric enums must come from
        // the types themselves. The exact comparison also fixes member order, the lack of
        // whitespace and the names as spelled, including "throphy_id".
        Assert.Equal("{\"typ\":15,\"idx\":4}", JsonSerializer.Serialize(new GrabData(GrabType.AdvertisementTime, 4)));
        Assert.Equal("{\"throphy_id\":3,\"rank\":9}", JsonSerializer.Serialize(new TrophyData(3, TrophyType.Silver)));
    }
}
