/*
 * Checks how `PartnerCenter` keeps the owned partners by group, the selected one, and the relic
 * where the pet sits until a time limit. `LoginWith` feeds it a player record, partner records and
 * the static tables; later calls use, buy, level up or move a partner. The relic listener logs
 * relic, partner level id, end of validity and whether the line answers a change or a request.
 * `SteppingClock` stands still unless advanced, so the end times can be compared exactly.
 */
using Script.Source.Backend.Api;
using Script.Source.Game;
using TallowmereTable.TableData;

namespace Script.Tests.Centers;

public class PartnerCenterTests
{
    /// <summary>
    /// A place lasts 120 seconds from the moment it is set, and the clock of a new test stands at
    /// `StartSeconds`.
    /// </summary>
    private const uint ValidUntil = SteppingClock.StartSeconds + 120;

    private readonly SteppingClock clock = new();
    private readonly PartnerCenter center;
    private readonly EventLog log = new("partner");

    /// <summary>Group 1 has levels 101 and 102; group 9 (level 901) and group 12 (levels 1201, 1202) name relic 5.</summary>
    private static readonly Dictionary<uint, PartnerTableData> Partners = new()
    {
        [101] = new PartnerTableData { Id = 101, PartnerGroup = 1, NextId = 102 },
        [102] = new PartnerTableData { Id = 102, PartnerGroup = 1, NextId = 102 },
        [901] = new PartnerTableData { Id = 901, PartnerGroup = 9, ParamA = 5, ParamB = 3, ParamC = 7 },
        [1201] = new PartnerTableData { Id = 1201, PartnerGroup = 12, NextId = 1202, ParamA = 5, ParamB = 3, ParamC = 7 },
        [1202] = new PartnerTableData { Id = 1202, PartnerGroup = 12, ParamA = 5, ParamB = -4, ParamC = 9 },
    };

    /// <summary>
    /// The player record names the pet's place by uid, 501 or 601, while reports name it by id, 5
    /// or 6.
    /// </summary>
    private static readonly Group[] Groups =
    [
        new(uid: 501, id: 5, containerId: 51, items: [], itemUse: 0, buffTimeEndTimestamp: 0),
        new(uid: 601, id: 6, containerId: 61, items: [], itemUse: 0, buffTimeEndTimestamp: 0),
    ];

    public PartnerCenterTests()
    {
        center = new PartnerCenter(clock);
        center.RegisterRelicListener(log);
    }

    /// <summary>
    /// A `locatedUid` of 0 means that the pet sits nowhere, and a `currentUid` of 0 that no partner
    /// is in use.
    /// </summary>
    private void LoginWith(uint locatedUid, uint currentUid, params PartnerBody[] partners) =>
        center.Login(new PlayerBody { PartnerLocateContainerUid = locatedUid, CurrentPartnerUid = currentUid }, partners, Groups, Partners);

    [Fact]
    public void Login_places_the_pet_before_the_selection_is_known_then_selects_the_partner_in_use()
    {
        LoginWith(601, 77, new PartnerBody { Uid = 76, Id = 101 }, new PartnerBody { Uid = 77, Id = 1201 });
        center.RequestPartnerData();

        Assert.Equal(12u, center.SelectedPartnerGroupId);
        // Uid 601 is resolved to relic 6. The login line carries level 0 because the place is set
        // before the partner in use is selected; the request afterwards finds 1201.
        Assert.Equal([$"partner 6 0 {ValidUntil} change", $"partner 6 1201 {ValidUntil} request"], log.Lines);
        Assert.Equal(new PartnerGroup(1, 101, 76), center.GetAllPartner()[1]);
    }

    [Fact]
    public void Login_fails_when_no_group_holds_the_pet_or_a_partner_has_no_row()
    {
        // Each call breaks one rule alone: uid 999 is in no group, and then, with the pet placed
        // nowhere, id 404 has no partner row.
        Assert.Throws<KeyNotFoundException>(() => LoginWith(999, 0));
        Assert.Throws<KeyNotFoundException>(() => LoginWith(0, 0, new PartnerBody { Uid = 1, Id = 404 }));
    }

    [Fact]
    public void A_pet_placed_nowhere_is_not_reported_on_demand()
    {
        // The null partner record is skipped. With a uid of 0, neither the login nor the request
        // has a relic to report.
        LoginWith(0, 77, new PartnerBody { Uid = 77, Id = 101 }, null!);

        center.RequestPartnerData();

        Assert.Empty(log.Lines);
    }

    /// <summary>
    /// With 1201 selected, relic 5 matches `ParamA` and gets `ParamB` 3 as attack and `ParamC` 7 as
    /// coins, while relic 6 gets nothing. Level 1202 has a `ParamB` of -4, which counts as 0 attack
    /// but leaves the 9 coins. Group 9 gives nothing although its row holds the same values as
    /// 1201, and so does an owned partner that is not selected.
    /// </summary>
    [Theory]
    [InlineData(12u, 1201u, 5u, 3u, 7u)]
    [InlineData(12u, 1201u, 6u, 0u, 0u)]
    [InlineData(12u, 1202u, 5u, 0u, 9u)]
    [InlineData(9u, 901u, 5u, 0u, 0u)]
    [InlineData(0u, 1201u, 5u, 0u, 0u)]
    public void Only_a_selected_bonus_content_partner_strengthens_the_relic_its_row_names(
        uint selected, uint level, uint relic, uint attack, uint coin)
    {
        LoginWith(0, 0, new PartnerBody { Uid = 1, Id = level });
        center.SelectedPartnerGroupId = selected;

        center.GetDlcAdditionalParams(relic, Partners, out var bonusAttack, out var bonusCoin);

        Assert.Equal((attack, coin), (bonusAttack, bonusCoin));
    }

    [Fact]
    public void A_place_holds_for_120_seconds_unless_no_partner_is_selected()
    {
        LoginWith(501, 77, new PartnerBody { Uid = 77, Id = 101 });
        Assert.True(center.IsPartnerLocateValid());

        // The limit is exclusive: 119 seconds after the login the place still holds, at exactly
        // 120 it has run out.
        clock.Advance(119);
        Assert.True(center.IsPartnerLocateValid());
        clock.Advance(1);
        Assert.False(center.IsPartnerLocateValid());

        // With nothing selected the place counts as valid, even though its time is over.
        center.SelectedPartnerGroupId = 0;
        Assert.True(center.IsPartnerLocateValid());
    }

    [Fact]
    public void Using_a_partner_places_it_in_the_current_relic_and_taking_it_off_places_it_nowhere()
    {
        LoginWith(0, 0, new PartnerBody { Uid = 1, Id = 101 });
        clock.Advance(10);

        center.UsePartner(6, 1);
        center.UsePartner(6, 0);

        // Each use logs the same line twice. Taking the partner off reports relic 0 and level 0,
        // and both calls count the 120 seconds from the advanced clock.
        Assert.Equal([
            $"partner 6 101 {ValidUntil + 10} change", $"partner 6 101 {ValidUntil + 10} change",
            $"partner 0 0 {ValidUntil + 10} change", $"partner 0 0 {ValidUntil + 10} change",
        ], log.Lines);
    }

    [Fact]
    public void The_partner_button_shows_once_a_partner_is_owned()
    {
        var button = log.Beside("button");
        center.RegisterMainListener(button.BoolCallback);

        // Buying reports the button at once, and the `out` collection already holds the new
        // partner. Registering again then reports true by itself.
        center.BuyPartner(new PartnerBody { Uid = 3, Id = 101 }, Partners, out var all);
        center.RegisterMainListener(button.BoolCallback);

        Assert.Equal(["button false", "button true", "button true"], log.Lines);
        Assert.Equal(new PartnerGroup(1, 101, 3), all[1]);
    }

    [Fact]
    public void Levelling_up_moves_the_partner_to_its_next_level_and_tells_the_relic_only_for_the_one_in_use()
    {
        LoginWith(501, 2, new PartnerBody { Uid = 1, Id = 101 }, new PartnerBody { Uid = 2, Id = 1201 });
        // The login has already reported the pet's place, so that line is cleared to leave just
        // the level changes.
        log.Lines.Clear();

        // `NextId` takes 101 to 102 and 1201 to 1202. Partner 2 is in use, so just the step in
        // group 12 reaches the relic; group 7 is not owned and throws.
        center.LevelUpPartner(1, Partners, out var all);
        center.LevelUpPartner(12, Partners, out all);

        Assert.Equal((102u, 1202u), (all[1].PartnerId, all[12].PartnerId));
        Assert.Equal([$"partner 5 1202 {ValidUntil} change"], log.Lines);
        Assert.Throws<KeyNotFoundException>(() => center.LevelUpPartner(7, Partners, out _));
    }

    [Fact]
    public void Logout_forgets_partners_selection_and_place_but_keeps_the_listeners()
    {
        LoginWith(501, 1, new PartnerBody { Uid = 1, Id = 101 });

        center.Logout();
        // Stays silent because logout cleared the place. The next call sets relic 6 and is
        // reported with level 0, so the listener is still there but the selection is gone.
        center.RequestPartnerData();
        center.SetPartnerLocate(6);

        Assert.Equal(0u, center.SelectedPartnerGroupId);
        Assert.Empty(center.GetAllPartner());
        Assert.Equal([$"partner 5 0 {ValidUntil} change", $"partner 6 0 {ValidUntil} change"], log.Lines);
    }
}
