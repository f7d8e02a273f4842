/*
 * Checks extension methods on table rows, payment types, times, strings and offline-revenue
 * replies at the values where their result changes. The constructor loads the test texts first,
 * because most of the methods build their result from the string table. That table is shared, so
 * the class joins the string table collection. Where a result depends on the time, the test passes
 * in a clock set to Now, so the rows give the same answer on any day.
 */
using Script.Data;
using Script.Extension;
using Script.Source.Backend.Api;
using Script.Tests.Support;
using Script.Tests.Tables;
using Script.Tools;
using TallowmereTable.TableData;

namespace Script.Tests.Extension;

[Collection(StringTableCollection.Name)]
public class ExtensionEdgeCaseTests
{
    /// <summary>
    /// Noon at UTC+8 is 04:00 UTC; the container rows below write this one instant in both forms.
    /// </summary>
    private static readonly DateTimeOffset Now = new(2025, 1, 29, 12, 0, 0, TimeSpan.FromHours(8));

    /// <summary>
    /// The test framework builds a new instance for each case, so the texts are loaded again before
    /// every one.
    /// </summary>
    public ExtensionEdgeCaseTests() => ExtensionTexts.Load();

    [Fact]
    public void A_price_reads_as_the_currency_name_a_blank_the_amount_and_a_line_break()
    {
        Assert.Equal("魔力 250\n", new PaymentInfo(PaymentType.Mp, 250).ToString());
    }

    /// <summary>
    /// Types 1 and 3 are available with empty times, and type 4 is not, although its window
    /// contains Now; the times decide only for type 2. Its window includes the opening instant and
    /// excludes the closing one: opening at 12:00:00 passes, closing at 12:00:00 fails. The 04:00Z
    /// row shows that instants are compared, not the written hours. An open time that can't be
    /// parsed gives false instead of an exception.
    /// </summary>
    [Theory]
    [InlineData(1, "", "", true)]
    [InlineData(3, "", "", true)]
    [InlineData(4, "2020-01-01T00:00:00+08:00", "2099-01-01T00:00:00+08:00", false)]
    [InlineData(2, "2025-01-29T12:00:00+08:00", "2025-02-05T00:00:00+08:00", true)]
    [InlineData(2, "2025-01-29T04:00:00Z", "2025-02-05T00:00:00+08:00", true)]
    [InlineData(2, "2025-01-22T00:00:00+08:00", "2025-01-29T12:00:00+08:00", false)]
    [InlineData(2, "2025-01-29T12:00:01+08:00", "2025-02-05T00:00:00+08:00", false)]
    [InlineData(2, "not a date", "2099-01-01T00:00:00+08:00", false)]
    public void A_container_is_available_by_its_type_and_for_events_from_open_time_up_to_close_time(
        byte containerType, string openTime, string closeTime, bool available)
    {
        var row = new ContainerTableData { ContainerType = containerType, OpenTime = openTime, CloseTime = closeTime };

        Assert.Equal(available, row.IsAvailable(new ManualClock(Now)));
        // The visit check takes no clock. Of the types tried here it refuses just type 2, so type
        // 4 passes it while failing the check above.
        Assert.Equal(containerType != 2, row.IsAvailableForVisit());
    }

    [Fact]
    public void Unlock_costs_leave_out_each_cost_whose_type_or_amount_is_zero()
    {
        // Slot 2 has a type but no amount and drops out, while slots 1 and 3 keep their order. The
        // second row below covers the opposite case, an amount without a type.
        var row = new ContainerTableData
        {
            UnlockType1 = 1, UnlockAmount1 = 5000,
            UnlockType2 = 3, UnlockAmount2 = 0,
            UnlockType3 = 2, UnlockAmount3 = 20,
        };

        Assert.Equal([new PaymentInfo(PaymentType.Coin, 5000), new PaymentInfo(PaymentType.Diamond, 20)], row.GetPaymentInfoList());
        Assert.Empty(new ContainerTableData { UnlockType1 = 0, UnlockAmount1 = 10 }.GetPaymentInfoList());
    }

    /// <summary>
    /// Sixty seconds still reads as the shortest text and 61 as one minute, so that limit is
    /// inclusive. Smaller units are cut off, not rounded: 90 minutes gives 1 hour, and 3 days 5
    /// hours gives 3 days. Thirty days is still counted, while 31 days falls through to the text
    /// without a number.
    /// </summary>
    [Theory]
    [InlineData(45, "剛剛")]
    [InlineData(60, "剛剛")]
    [InlineData(61, "1分鐘前")]
    [InlineData(90 * 60, "1小時前")]
    [InlineData(24 * 3600, "0小時前")]
    [InlineData((3 * 24 + 5) * 3600, "3天前")]
    [InlineData(30 * 24 * 3600, "30天前")]
    [InlineData(31 * 24 * 3600, "很久以前")]
    public void The_last_login_reads_in_the_coarsest_unit_passed(int secondsAgo, string expected)
    {
        Assert.Equal(expected, Now.AddSeconds(-secondsAgo).GetLastLoginText(new ManualClock(Now)));
    }

    /// <summary>
    /// ParamA to ParamD fill placeholders {0} to {3}. In these formats a value that stands before a
    /// percent sign is divided by 100, so 1250 reads 12.5 and 1500 reads 15, while 3 stays 3. The
    /// second format uses just {2} and {3}, so the two zeros before them don't appear.
    /// </summary>
    [Theory]
    [InlineData(ExtensionTexts.PercentAndPlainFormat, 1250, 3, 0, 0, "速度+12.5%，攻擊+3")]
    [InlineData(ExtensionTexts.PlainOnlyFormat, 0, 0, 3, 1500, "第3關加15%點")]
    [InlineData(ExtensionTexts.PercentAndPlainFormat, -50, -7, 0, 0, "速度+-0.5%，攻擊+-7")]
    public void A_partner_description_gives_percentages_in_hundredths_and_other_values_as_they_stand(
        uint format, int a, int b, int c, int d, string expected)
    {
        var row = new PartnerTableData { DescribeFormat = format, ParamA = a, ParamB = b, ParamC = c, ParamD = d };

        Assert.Equal(expected, row.GetPartnerDescribe());
    }

    /// <summary>
    /// The rows fit a width of 1 for an ASCII letter or digit and 1.5 for a Chinese character.
    /// Three Chinese characters make 4.5 and still fit a limit of 4.5, so reaching the limit is
    /// allowed. "Ab南瓜99" makes 2 + 3 + 2 = 7, which passes 6 at the last digit. A control character
    /// counts as more than 1, since two of them pass 2. When nothing is cut the out text is empty,
    /// so a caller must keep its own text.
    /// </summary>
    [Theory]
    [InlineData("abcdefghij", 8f, true, "abcdefgh")]
    [InlineData("南瓜南瓜", 5f, true, "南瓜南")]
    [InlineData("南瓜南", 4.5f, false, "")]
    [InlineData("Ab南瓜9", 6f, false, "")]
    [InlineData("Ab南瓜99", 6f, true, "Ab南瓜9")]
    [InlineData("\u0001\u0001", 2f, true, "\u0001")]
    [InlineData("", 0f, false, "")]
    public void Cutting_a_text_stops_before_the_character_that_passes_the_width(
        string text, float maxAmount, bool cut, string expected)
    {
        Assert.Equal(cut, text.TryCutText(maxAmount, out var cutText));
        Assert.Equal(expected, cutText);
    }

    [Fact]
    public void Spans_join_into_one_label_markup_in_order()
    {
        // A span takes either a text or a string id; 10016 is looked up and becomes 魔力. A span
        // with empty text still writes its opening and closing tags.
        ColorSpan[] spans = [new("FF0000", "危險"), new(Rs.Color.NORMAL_TEXT_COLOR, 10016u), new("FFFFFF", "")];

        Assert.Equal("[FF0000]危險[-][232E42]魔力[-][FFFFFF][-]", spans.ConcatLabelString());
    }

    /// <summary>
    /// Diamond answers an empty effect path rather than throwing. Dlc1 and Dlc8 differ in icon and
    /// in text id, 10053 and 10060, but share one effect.
    /// </summary>
    [Theory]
    [InlineData(PaymentType.Coin, "Icon_MailPt", 10015u, "UI/Get/HeroGet")]
    [InlineData(PaymentType.Diamond, "Icon_MailDiamond", 10017u, "")]
    [InlineData(PaymentType.Mp, "Icon_MailMp", 10016u, "UI/Get/MpGet")]
    [InlineData(PaymentType.Crumb, "Icon_MailCrumbs", 10046u, "UI/Get/CrumbGet")]
    [InlineData(PaymentType.FireCracker, "Icon_MailFireCracker", 10047u, "UI/Get/FireCrackerGet")]
    [InlineData(PaymentType.Dlc1, "Icon_MailCR01", 10053u, "UI/Get/CoinGet")]
    [InlineData(PaymentType.Dlc8, "Icon_MailCR08", 10060u, "UI/Get/CoinGet")]
    public void Each_currency_has_its_icon_name_and_grab_effect(PaymentType type, string icon, uint textId, string effect)
    {
        Assert.Equal((icon, textId, effect), (type.GetShowIcon(), type.GetShowTextResId(), type.GetGrabEffectPath()));
    }

    [Fact]
    public void Kinds_without_a_name_or_an_effect_are_out_of_range()
    {
        // Each lookup covers its own set of kinds. None has an empty icon and text id 0 but throws
        // for the effect; Attack has an icon and an effect but throws for the text id.
        Assert.Equal(("", 0u), (PaymentType.None.GetShowIcon(), PaymentType.None.GetShowTextResId()));
        Assert.Equal(("Icon_MailATK", "UI/Get/AttackGet"), (PaymentType.Attack.GetShowIcon(), PaymentType.Attack.GetGrabEffectPath()));
        Assert.Throws<ArgumentOutOfRangeException>(() => PaymentType.None.GetGrabEffectPath());
        Assert.Throws<ArgumentOutOfRangeException>(() => PaymentType.Attack.GetShowTextResId());
        Assert.Throws<ArgumentOutOfRangeException>(() => ((PaymentType)30).GetShowIcon());
        Assert.Throws<ArgumentOutOfRangeException>(() => ((PaymentType)39).GetShowTextResId());
    }

    [Theory]
    [InlineData(1u, true, 4027u)]
    [InlineData(7u, true, 4028u)]
    [InlineData(8u, true, 4029u)]
    [InlineData(0u, false, 0u)]
    [InlineData(10u, false, 0u)]
    public void Only_three_partners_have_an_offline_tip_and_the_others_are_refused_before_formatting(
        uint partnerGroup, bool hasTip, uint formatId)
    {
        // The id lookup throws for a group without a tip, so a caller has to ask
        // HasOfflineRevenueTip first.
        Assert.Equal(hasTip, OfflineRevenueBodyExt.HasOfflineRevenueTip(partnerGroup));
        if (hasTip) Assert.Equal(formatId, OfflineRevenueBodyExt.GetMessageFormatResId(partnerGroup));
        else Assert.Throws<ArgumentOutOfRangeException>(() => OfflineRevenueBodyExt.GetMessageFormatResId(partnerGroup));
    }

    [Fact]
    public void The_offline_tip_lists_the_gathered_spirits_in_reply_order_only_for_the_first_partner()
    {
        // Id 81 stands before 3 here and in the reply, so a result sorted by id would fail the
        // test.
        var heroes = new Dictionary<uint, HeroTableData>
        {
            [81] = new() { Id = 81, Name = ExtensionTexts.FirstHeroName },
            [3] = new() { Id = 3, Name = ExtensionTexts.SecondHeroName },
        };
        var body = new OfflineRevenueBody { paramA = 5, paramB = new Dictionary<uint, uint> { [81] = 2, [3] = 3 } };

        Assert.Equal("南瓜頭 x2\n蘿蔔仔 x3\n", body.GetOfflineRevenueSpiritMessage(heroes));
        // For partner 1, paramA fills the count and the hero lines fill the second placeholder.
        // Partner 7 gets the same body, but its text has room for the count alone.
        Assert.Equal("哈比帶回了5隻：\n南瓜頭 x2\n蘿蔔仔 x3\n", body.GetTipMessage(1, heroes));
        Assert.Equal("呵呵撿到5枚金幣", body.GetTipMessage(7, heroes));
        // A reply without paramB gives an empty text, and a hero id without a table row, such as
        // 999, loses its line while the others stay.
        Assert.Equal("", new OfflineRevenueBody { paramA = 5 }.GetOfflineRevenueSpiritMessage(heroes));
        var withUnknown = new OfflineRevenueBody { paramA = 5, paramB = new Dictionary<uint, uint> { [81] = 2, [999] = 1 } };
        Assert.Equal("南瓜頭 x2\n", withUnknown.GetOfflineRevenueSpiritMessage(heroes));
    }
}
