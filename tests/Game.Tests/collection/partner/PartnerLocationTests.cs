/*
 * Checks when PartnerRepository asks the server for a new place for the partner in use, and what
 * happens when that request succeeds, fails or is given up. The constructor builds the centers and
 * logs in the relics; each test then logs in the partner, moves the stepping clock and queues
 * answers. A place lasts 120 seconds and a request holds the next one back for 30, so the tests
 * sit on either side of those limits. Outcomes are read from the calls noted in the answers and
 * from the lines the relic listener logs.
 */
using Script.Data.Partner;
using Script.Source.Backend;
using Script.Source.Backend.Api;
using Script.Tools;
using Script.Source.Game;
using Script.Tests.Centers;
using Script.Tests.Relic;
using Script.Tests.Support;
using TallowmereTable.TableData;

namespace Script.Tests.Partner;

/// <summary>
/// The pet's place kept fresh, over real centers and a scripted partner web. The player owns two relics, a pumpkin
/// patch (group 1) and a kitchen (group 3), and partner 900 of partner group 1, standing in the pumpkin patch.
/// </summary>
public sealed class PartnerLocationTests
{
    private const uint PumpkinUid = 1001;
    private const byte Kitchen = 3;
    private const uint KitchenUid = 3001;
    private const ushort PartnerLevel = 101;

    private static readonly Dictionary<uint, ContainerTableData> Containers = new()
    {
        [11] = new ContainerTableData { ID = 11, Group = 1 },
        [31] = new ContainerTableData { ID = 31, Group = Kitchen },
    };

    /// <summary>
    /// A row that names itself as the next one is the last level, so this partner has a single
    /// level.
    /// </summary>
    private static readonly Dictionary<uint, PartnerTableData> PartnerRows = new()
    {
        [PartnerLevel] = new PartnerTableData { Id = PartnerLevel, PartnerGroup = 1, NextId = PartnerLevel },
    };

    private readonly SteppingClock clock = new();
    private readonly ScriptedAnswers answers = new();
    private readonly GroupCenter groups = new();
    private readonly PartnerCenter partners;
    private readonly EventLog relic = new("partner");
    private readonly PartnerRepository repository;

    public PartnerLocationTests()
    {
        partners = new PartnerCenter(clock);
        partners.RegisterRelicListener(relic);
        // The relics must be logged in before the partner, because the partner login is handed the
        // groups that exist by then.
        groups.Login(PumpkinUid, [], [new ContainerBody { Uid = PumpkinUid, Id = 11 }, new ContainerBody { Uid = KitchenUid, Id = 31 }],
            Containers);
        var power = new PowerController();
        repository = new PartnerRepository(partners, groups, new PlayerCenter(clock), new SpawnCenter(power, new NullCrashReporter()),
            new FakePartnerWeb(answers), new FixedTable<PartnerTableData>(PartnerRows), clock);
    }

    /// <summary>
    /// With uid 0 no partner is in use, though the player still owns partner 900. The place given
    /// here starts to run out at the clock's present time.
    /// </summary>
    private void Login(bool partnerInUse) =>
        partners.Login(new PlayerBody { CurrentPartnerUid = partnerInUse ? 900u : 0, PartnerLocateContainerUid = PumpkinUid },
            [new PartnerBody { Id = PartnerLevel, Uid = 900 }], groups.GetAllGroup().Values, PartnerRows);

    /// <summary>
    /// Worked out when read, so it matches the end of a new place only while the clock has not
    /// moved since that place was given.
    /// </summary>
    private uint TwoMinutesFromNow => (uint)clock.UtcNow.ToUnixTimeSeconds() + 120;

    public static TheoryData<string> Failures => ["no connection", "refused", "a relic the player does not own"];

    private void AnswerWith(string failure)
    {
        switch (failure)
        {
            case "no connection":
                answers.Fail(new NetworkException { NeverReachedServer = true });
                break;
            case "refused":
                answers.Fail(new CorvaneException { ErrorMessage = "QEL_COM_002", Title = "GetPartnerPlace" });
                break;
            default:
                // Uid 4242 belongs to neither relic (1001 and 3001), so the web call succeeds and
                // the repository has to fail by itself.
                answers.Reply(new GetPartnerPlaceResponse { ContainerUid = 4242 });
                break;
        }
    }

    [Theory]
    [InlineData(true, 119, false)]
    [InlineData(true, 120, true)]
    [InlineData(false, 3600, false)]
    public void A_new_place_is_asked_for_once_the_place_has_run_out_and_only_for_a_partner_in_use(
        bool partnerInUse, int secondsLater, bool asked)
    {
        Login(partnerInUse);
        clock.Advance(secondsLater);
        answers.Reply(new GetPartnerPlaceResponse { ContainerUid = KitchenUid });

        var shouldChange = repository.ShouldChangeLocation();
        // Called even when no change is due: it must then succeed without a web call and leave the
        // queued reply unused.
        var change = repository.ChangePartnerLocation().Read();

        Assert.Equal(asked, shouldChange);
        Assert.True(change.IsSuccess);
        Assert.Equal(asked ? ["GetPartnerPlace"] : [], answers.Calls);
    }

    [Fact]
    public void The_pet_moves_to_the_relic_the_server_names_and_a_change_asked_for_meanwhile_sends_nothing()
    {
        Login(partnerInUse: true);
        clock.Advance(120);
        // Drops what the login logged, so that only the move is compared below.
        relic.Lines.Clear();
        answers.Reply(new GetPartnerPlaceResponse { ContainerUid = KitchenUid });

        var change = repository.ChangePartnerLocation();
        // Asked for before the first result is read, while that request is still under way; it
        // succeeds at once and adds no call.
        var meanwhile = repository.ChangePartnerLocation();
        var askedMeanwhile = repository.ShouldChangeLocation();

        Assert.True(meanwhile.Read().IsSuccess);
        Assert.True(change.Read().IsSuccess);
        Assert.False(askedMeanwhile);
        Assert.Equal(["GetPartnerPlace"], answers.Calls);
        // The line gives the new relic's group (3), the partner's row (101) and the end of the new
        // place, 120 seconds from now.
        Assert.Equal([$"partner {Kitchen} {PartnerLevel} {TwoMinutesFromNow} change"], relic.Lines);
    }

    [Theory]
    [InlineData(29, false)]
    [InlineData(30, true)]
    public void A_location_request_given_up_unread_holds_the_next_one_back_for_thirty_seconds(int secondsLater, bool asked)
    {
        Login(partnerInUse: true);
        clock.Advance(120);

        // Disposing gives the request up before its result is read, so neither success nor failure
        // is ever handled; the wait must already count from the start of the request.
        repository.ChangePartnerLocation().Dispose();
        clock.Advance(secondsLater);

        Assert.Equal(asked, repository.ShouldChangeLocation());
    }

    [Fact]
    public void A_logout_forgets_a_location_request_under_way()
    {
        Login(partnerInUse: true);
        clock.Advance(120);
        repository.ChangePartnerLocation().Dispose();

        partners.Logout();
        Login(partnerInUse: true);
        // The new login gives a fresh place, which has to run out before a change is due again.
        clock.Advance(120);

        Assert.True(repository.ShouldChangeLocation());
    }

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failed_location_request_is_asked_again_thirty_seconds_later_and_not_sooner(string failure)
    {
        Login(partnerInUse: true);
        clock.Advance(120);
        relic.Lines.Clear();
        // The failure is queued ahead of the good reply, so the first request gets the failure and
        // the retry gets the relic.
        AnswerWith(failure);
        answers.Reply(new GetPartnerPlaceResponse { ContainerUid = KitchenUid });

        var failed = repository.ChangePartnerLocation().Read();
        // 29 seconds fall one short of the wait; the one second added further down makes it
        // exactly 30.
        clock.Advance(29);
        var askedTooSoon = repository.ShouldChangeLocation();
        var tooSoon = repository.ChangePartnerLocation().Read();
        var callsTooSoon = answers.Calls.Count;
        var placesTooSoon = relic.Lines.Count;
        clock.Advance(1);
        var askedAgain = repository.ShouldChangeLocation();
        var again = repository.ChangePartnerLocation().Read();

        Assert.False(failed.IsSuccess);
        Assert.False(askedTooSoon);
        Assert.True(tooSoon.IsSuccess);
        // One call and no line: the early attempt sent nothing, and the failed one moved the pet
        // nowhere.
        Assert.Equal((1, 0), (callsTooSoon, placesTooSoon));
        Assert.True(askedAgain);
        Assert.True(again.IsSuccess);
        Assert.Equal(["GetPartnerPlace", "GetPartnerPlace"], answers.Calls);
        // The new place counts from the retry: that is 150 seconds after the login, so it ends at
        // 270.
        Assert.Equal([$"partner {Kitchen} {PartnerLevel} {TwoMinutesFromNow} change"], relic.Lines);
    }
}
