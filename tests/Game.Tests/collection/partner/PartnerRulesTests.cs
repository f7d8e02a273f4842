/*
 * Checks the rows PartnerRepository gives the partner window, and what buying and levelling up do
 * to them and to the magic points. The constructor fills the fixture's partner table and builds
 * the repository over the fixture's centers. Each test picks a starting player through Login, runs
 * a repository call and compares the rows as short texts made by Describe.
 */
using Script.Data;
using Script.Data.Partner;
using Script.Source.Backend.Api;
using Script.Source.Game;
using Script.Tests.Relic;
using TallowmereTable.TableData;
using static Script.Tests.Relic.RelicFixture;

namespace Script.Tests.Partner;

/// <summary>
/// The partner window's rows, buying and levelling, over real centers and a scripted partner web. Partner 1 comes
/// with the pumpkin patch (group 1) in three levels, 300 and 800 magic points to level up; partner 7 with the second
/// pumpkin patch (group 2), free to buy.
/// </summary>
public sealed class PartnerRulesTests
{
    private const uint OwnedUid = 900;

    private readonly RelicFixture relic = new();
    private readonly PartnerRepository repository;

    public PartnerRulesTests()
    {
        // A row's price is what it costs to leave that level: 300 from 101 to 102, then 800 to
        // 103. Rows 103 and 701 name themselves as next, which makes them last levels.
        relic.PartnerRows[101] = Row(101, 1, next: 102, condition: 1, PaymentType.Mp, 300, level: 1);
        relic.PartnerRows[102] = Row(102, 1, next: 103, condition: 1, PaymentType.Mp, 800, level: 2);
        relic.PartnerRows[103] = Row(103, 1, next: 103, condition: 1, PaymentType.Mp, 5, level: 3);
        relic.PartnerRows[701] = Row(701, 7, next: 701, condition: 2, PaymentType.None, 0, level: 1);
        repository = new PartnerRepository(relic.Partners, relic.Groups, relic.Player, relic.Spawn,
            new FakePartnerWeb(relic.Answers), relic.PartnerTable, relic.Clock);
    }

    /// <summary>
    /// The condition is the relic group the player must own for the partner to be offered.
    /// </summary>
    private static PartnerTableData Row(ushort id, ushort group, ushort next, ushort condition, PaymentType type, int amount, ushort level) =>
        new() { Id = id, PartnerGroup = group, NextId = next, Condition = condition, PaymentType = (byte)type, PaymentAmount = amount, Level = level };

    /// <summary>
    /// The owned level is a row id such as 102, not a level number, and 0 means that no partner is
    /// owned. The relics log in first because the partner login needs their groups.
    /// </summary>
    private void Login(uint ownedLevel, bool secondRelic = false, uint magicPoints = 2000)
    {
        if (secondRelic) relic.Login(Body(PumpkinUid, 11), Body(OtherPumpkinUid, 21));
        else relic.Login(Body(PumpkinUid, 11));
        relic.Player.GetPayment(PaymentType.Mp, magicPoints);
        if (ownedLevel == 0) return;
        relic.Partners.Login(new PlayerBody { CurrentPartnerUid = OwnedUid, PartnerLocateContainerUid = PumpkinUid },
            [new PartnerBody { Id = ownedLevel, Uid = OwnedUid }], relic.Groups.GetAllGroup().Values, relic.PartnerRows);
    }

    /// <summary>
    /// Writes group, row and uid, then the currency and price, then a word for each flag that is
    /// set: "1:102:900 Mp 800 using buy" is partner 1 at row 102, in use and affordable.
    /// </summary>
    private static string Describe(PartnerCellShowData cell) =>
        $"{cell.PartnerGroup.PartnerGroupId}:{cell.PartnerGroup.PartnerId}:{cell.PartnerGroup.Uid} {cell.PaymentType} {cell.PaymentAmount}"
        + (cell.IsLock ? " lock" : "") + (cell.IsMaxLevel ? " max" : "") + (cell.IsUsing ? " using" : "") + (cell.CanBuy ? " buy" : "");

    /// <summary>
    /// Locked rows have uid 0 and show the lowest level. The word buy follows the balance of 2000
    /// alone, so it also stands on a row at its last level; 701 is locked and max at once because
    /// it is the partner's only level.
    /// </summary>
    public static TheoryData<uint, bool, string[]> RowCases => new()
    {
        { 0, false, ["1:101:0 Mp 300 lock buy"] },
        { 0, true, ["1:101:0 Mp 300 lock buy", "7:701:0 None 0 lock max buy"] },
        { 102, false, ["1:102:900 Mp 800 using buy"] },
        { 103, false, ["1:103:900 Mp 5 max using buy"] },
    };

    [Theory]
    [MemberData(nameof(RowCases))]
    public void Each_partner_of_an_owned_relic_group_gets_a_row_at_its_current_level_or_locked_at_its_lowest(
        uint ownedLevel, bool secondRelic, string[] rows)
    {
        Login(ownedLevel, secondRelic);

        var shown = repository.GetPartnerShowData().ReadValue();

        Assert.Equal(rows, shown.PartnerList.Select(Describe));
        // Partner 1 is the banner in all these cases, owned or not.
        Assert.Equal(1u, shown.BannerPartner.PartnerGroup.PartnerGroupId);
    }

    [Fact]
    public void A_player_whose_relics_offer_no_partner_1_gets_the_empty_banner()
    {
        relic.PartnerRows.Remove(101);
        relic.PartnerRows.Remove(102);
        relic.PartnerRows.Remove(103);
        Login(0, secondRelic: true);

        var shown = repository.GetPartnerShowData().ReadValue();

        // The second patch still offers partner 7, yet it does not take the banner's place; the
        // shared Empty object itself is expected.
        Assert.Same(PartnerCellShowData.Empty, shown.BannerPartner);
    }

    [Fact]
    public void Two_level_ups_in_flight_pay_the_level_each_one_leaves()
    {
        Login(101);
        var clicked = relic.Partners.GetAllPartner()[1];

        var first = repository.LevelUpPartner(clicked);
        // Both calls get the same partner at row 101 and start before either result is read. The
        // second must still pay the 800 of row 102, not 300 again, leaving 900.
        var second = repository.LevelUpPartner(clicked);
        first.ReadValue();
        var shown = second.ReadValue();

        Assert.Equal(2000 - 300 - 800, (int)relic.Player.GetPlayer().Mp);
        Assert.Equal(["1:103:900 Mp 5 max using buy"], shown.PartnerList.Select(Describe));
    }

    [Fact]
    public void A_partner_priced_in_no_currency_is_bought_for_free()
    {
        Login(0, secondRelic: true);
        // The reply brings the new partner's uid, 901, which replaces the 0 in its row.
        relic.Answers.Reply(new PostBuyPartnerResponse { PartnerBody = new PartnerBody { Id = 701, Uid = 901 } });

        var shown = repository.BuyPartner(new PartnerGroup(7, 701, 0)).ReadValue();

        Assert.Equal(["PostBuyPartner 701"], relic.Answers.Calls);
        // The banner moves from partner 1 to the partner just bought.
        Assert.Equal(7u, shown.BannerPartner.PartnerGroup.PartnerGroupId);
        Assert.Equal(2000, (int)relic.Player.GetPlayer().Mp);
        Assert.Contains("7:701:901 None 0 max buy", shown.PartnerList.Select(Describe));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_partner_table_that_cannot_load_sends_no_buy_or_level_up(bool owned)
    {
        Login(owned ? 101u : 0);
        // The table breaks after the login, so the failure meets only the repository's own reading
        // of it.
        relic.PartnerTable.Failure = new IOException("the table is damaged");

        var result = owned
            ? repository.LevelUpPartner(new PartnerGroup(1, 101, OwnedUid)).Read()
            : repository.BuyPartner(new PartnerGroup(1, 101, 0)).Read();

        Assert.IsType<IOException>(result.ExceptionOrNull());
        // Neither a call nor a payment was made, so the table has to be read before both.
        Assert.Empty(relic.Answers.Calls);
        Assert.Equal(2000, (int)relic.Player.GetPlayer().Mp);
    }
}
