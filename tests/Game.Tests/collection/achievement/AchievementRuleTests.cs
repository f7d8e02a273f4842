/*
 * Checks the achievement rules as plain functions over small tables written here, without a server
 * or a container. The string table is shared state: the constructor loads it before every case,
 * and the class joins a named xUnit collection so that it does not run in parallel with other
 * classes in that collection. The trophy tests pass a level-to-status map, an owned count and an
 * empty list, then check both the offer returned and the claims the call added to that list.
 */
using Script.Data;
using Script.Extension;
using Script.Source.Backend.Api;
using Script.Tests.Extension;
using Script.Tests.Tables;
using Script.Tools;
using TallowmereTable.TableData;

namespace Script.Tests.Achievement;

[Collection(StringTableCollection.Name)]
public class AchievementRuleTests
{
    /// <summary>
    /// The keys 5 and 7 match the silver and gold amounts of the trophy below, which are looked up
    /// here as ids.
    /// </summary>
    private static readonly Dictionary<uint, FrameTableData> Frames = new() { [5] = new FrameTableData { Id = 5, Name = ExtensionTexts.FrameName } };
    private static readonly Dictionary<uint, ThemeTableData> Themes = new() { [7] = new ThemeTableData { Id = 7, Name = ExtensionTexts.ThemeName } };

    /// <summary>
    /// An award amount is a quantity for coins but a row id for a frame or theme: bronze is 120
    /// coins, silver is frame 5 and gold is theme 7.
    /// </summary>
    private static readonly TrophyTableData Trophy = new()
    {
        Id = 3, LockIcon = "T_Lock", BronzeIcon = "T_Bronze", SilverIcon = "T_Silver", GoldIcon = "T_Gold",
        BronzeAwardType = (byte)AwardType.Coin, BronzeAwardAmount = 120,
        SilverAwardType = (byte)AwardType.Frame, SilverAwardAmount = 5,
        GoldAwardType = (byte)AwardType.Theme, GoldAwardAmount = 7,
        Title1 = 1, Title2 = 2, Title3 = 3, Title4 = 4, Title5 = 5, Title6 = 6,
        Title7 = 7, Title8 = 8, Title9 = 9, Title10 = 10, Title11 = 11, Title12 = 12,
    };

    public AchievementRuleTests() => ExtensionTexts.Load();

    /// <summary>
    /// Tests the count just below and at each threshold, so an off-by-one in any comparison shows:
    /// 3 is locked and 4 is bronze, 7 is bronze and 8 is silver, 11 is silver and 12 is gold.
    /// </summary>
    [Theory]
    [InlineData(0, TrophyType.Locked)]
    [InlineData(3, TrophyType.Locked)]
    [InlineData(4, TrophyType.Bronze)]
    [InlineData(7, TrophyType.Bronze)]
    [InlineData(8, TrophyType.Silver)]
    [InlineData(11, TrophyType.Silver)]
    [InlineData(12, TrophyType.Gold)]
    public void Owned_titles_raise_a_trophy_at_four_eight_and_twelve(int owned, TrophyType level)
    {
        Assert.Equal(level, TrophyTypeMethod.GetCurrentTrophyType(owned));
    }

    /// <summary>
    /// The parameter is an amount for the three currencies and a table key for frames and themes,
    /// whose text is the row's name without a number.
    /// </summary>
    [Theory]
    [InlineData(AwardType.Unknown, 0u, "")]
    [InlineData(AwardType.Coin, 120u, "金幣 x 120")]
    [InlineData(AwardType.Diamond, 3u, "鑽石 x 3")]
    [InlineData(AwardType.Mp, 40u, "魔力 x 40")]
    [InlineData(AwardType.Frame, 5u, "星空框")]
    [InlineData(AwardType.Theme, 7u, "夜色主題")]
    public void An_award_reads_as_its_currency_and_amount_or_its_items_name(AwardType type, uint param, string text)
    {
        Assert.Equal(text, type.GetAwardDetail(param, Frames, Themes));
    }

    /// <summary>
    /// A missing row fails in the dictionary lookup, while a type with no case fails as out of
    /// range. Neither falls back to the empty text that Unknown gives.
    /// </summary>
    [Fact]
    public void An_award_of_a_missing_frame_or_an_unknown_type_fails_by_name()
    {
        Assert.Throws<KeyNotFoundException>(() => AwardType.Frame.GetAwardDetail(99, Frames, Themes));
        Assert.Throws<ArgumentOutOfRangeException>(() => ((AwardType)4).GetAwardDetail(1, Frames, Themes));
        Assert.Throws<ArgumentOutOfRangeException>(() => ((AwardType)4).GetShowIcon());
    }

    [Fact]
    public void A_trophy_with_nothing_to_claim_offers_a_claimed_empty_award()
    {
        var claims = new List<TrophyData>();
        // Bronze is already received and five titles do not reach silver, so nothing is left to
        // offer. The icon still shows the level reached, while the offered level becomes Locked.
        var levels = new Dictionary<TrophyType, AwardStatus> { [TrophyType.Bronze] = AwardStatus.Received };

        var offer = Trophy.GenCurrentTrophyAwardShowData(levels, 5, Frames, Themes, claims);

        Assert.Equal(("T_Bronze", TrophyType.Locked), (offer.AchievementIcon, offer.AwardTrophy));
        Assert.Equal(new Data.Achievement.AwardShowData(AwardType.Unknown, 0, AwardStatus.Received, ""), offer.AwardShowData);
        Assert.Empty(claims);
    }

    [Fact]
    public void A_level_above_the_one_reached_is_shown_out_of_reach_and_not_claimed()
    {
        var claims = new List<TrophyData>();
        // Both levels are marked claimable in the map, yet four owned titles reach only bronze.
        // The lowest entry, silver, is offered with its status turned to Lock, and nothing is
        // added to the claims.
        var levels = new Dictionary<TrophyType, AwardStatus> { [TrophyType.Gold] = AwardStatus.Award, [TrophyType.Silver] = AwardStatus.Award };

        var offer = Trophy.GenCurrentTrophyAwardShowData(levels, 4, Frames, Themes, claims);

        Assert.Equal(TrophyType.Silver, offer.AwardTrophy);
        Assert.Equal((AwardType.Frame, 5u, AwardStatus.Lock, "星空框"),
            (offer.AwardShowData.AwardType, offer.AwardShowData.Param, offer.AwardShowData.AwardStatus, offer.AwardShowData.AwardDetail));
        Assert.Empty(claims);
    }

    [Fact]
    public void A_full_trophy_offers_bronze_and_claims_every_level_up_to_gold()
    {
        var claims = new List<TrophyData>();
        // Entered out of order on purpose of the check below: the claims must come out as bronze,
        // silver, gold whatever order the map was filled in.
        var levels = new Dictionary<TrophyType, AwardStatus>
        {
            [TrophyType.Gold] = AwardStatus.Award, [TrophyType.Bronze] = AwardStatus.Award, [TrophyType.Silver] = AwardStatus.Award,
        };

        var offer = Trophy.GenCurrentTrophyAwardShowData(levels, 12, Frames, Themes, claims);

        // The icon follows the level reached, gold for twelve titles, while the offer is the
        // lowest level still to claim.
        Assert.Equal(("T_Gold", TrophyType.Bronze, AwardStatus.Award), (offer.AchievementIcon, offer.AwardTrophy, offer.AwardShowData.AwardStatus));
        Assert.Equal("金幣 x 120", offer.AwardShowData.AwardDetail);
        Assert.Equal([new TrophyData(3, TrophyType.Bronze), new TrophyData(3, TrophyType.Silver), new TrophyData(3, TrophyType.Gold)], claims);
    }

    [Fact]
    public void Owned_titles_count_only_the_trophys_twelve()
    {
        // Ids 1 and 12 are the ends of the trophy's title list and count; 13 and 40 belong to no
        // slot and are ignored.
        Assert.Equal(2, Trophy.GenUnlockTitleAmount(new HashSet<uint> { 1, 12, 13, 40 }));
    }

    /// <summary>
    /// The name is wrapped in a colour tag and a closing tag, so rate 1 gives [795336], the name,
    /// then [-].
    /// </summary>
    [Theory]
    [InlineData(1, "795336")]
    [InlineData(2, "849BB7")]
    [InlineData(3, "F3A550")]
    public void A_titles_name_takes_the_colour_of_its_rate(ushort rate, string colour)
    {
        var titles = new Dictionary<uint, TitleTableData> { [9] = new TitleTableData { Id = 9, Rate = rate, Name = ExtensionTexts.TitleName } };

        Assert.Equal("[" + colour + "]收藏家[-]", ColorSpan.GetTitleColorSpanById(9, titles).LabelString);
    }

    [Fact]
    public void An_unknown_title_is_white_and_empty_and_a_rate_out_of_range_fails()
    {
        // The only row has id 9 and rate 4. Looking up id 1 finds no row and gives white empty
        // text, while id 9 is found and fails on its rate.
        var titles = new Dictionary<uint, TitleTableData> { [9] = new TitleTableData { Id = 9, Rate = 4 } };

        Assert.Equal("[FFFFFF][-]", ColorSpan.GetTitleColorSpanById(1, titles).LabelString);
        Assert.Throws<ArgumentOutOfRangeException>(() => ColorSpan.GetTitleColorSpanById(9, titles));
    }
}
