/*
 * Runs mail claims and announcement reads through the notice repository and checks the player's
 * balance, frames and lists afterwards. The set-up signs up a new player, and each test calls
 * FetchMail before it uses the repository, so that the server's mail and announcements are in the
 * game. The table-failure test builds its own repository over the same centers, so its grants show
 * up in the same player data.
 */
using Platform.Timing;
using Script.Data.Notice;
using Script.Domain.Main;
using Script.Source.Backend.Web;
using Script.Source.Game;
using Script.Source.TableDataSource;
using Script.Tests.Support;
using Tallowmere.Server.State;
using TallowmereTable.TableData;

namespace Script.Tests.Notice;

/// <summary>
/// Mail claims against the local game server. A new player's welcome mail is 1: 1000 coins, 2: 50 diamonds, 3: frame 2
/// (30 diamonds once owned); the tests add mail 4 of award type 5, which no client knows.
/// </summary>
public sealed class NoticeRepositoryTests : IAsyncLifetime
{
    private PlayHarness play = null!;
    private uint uid;

    public async Task InitializeAsync()
    {
        play = await PlayHarness.StartAsync();
        play.SignUp();
        uid = play.Game.Container.Resolve<Script.Source.Setting.IApiSetting>().Uid;
    }

    public async Task DisposeAsync() => await play.DisposeAsync();

    private T Resolve<T>() where T : class => play.Game.Container.Resolve<T>();

    private void FetchMail() => play.Finish(Resolve<IFetchMailAndAnnouncementUseCase>().Invoke()).GetOrThrow();

    /// <summary>A repository over the game's centers and web whose frame table the test can make fail.</summary>
    private NoticeRepository RepositoryWith(FixedTable<FrameTableData> frames) => new(
        Resolve<NoticeCenter>(), Resolve<PlayerCenter>(), Resolve<FrameCenter>(), Resolve<ThemeCenter>(), Resolve<IMailAndAnnouncementWeb>(),
        frames, play.Game.Container.Resolve<ITableDataSource<ThemeTableData>>("cache"), Resolve<IClock>());

    [Fact]
    public async Task Receive_all_grants_every_known_award_and_the_unknown_type_nothing()
    {
        // The record is saved on the server before FetchMail, or the client would not see it; the
        // largest end timestamp keeps it from expiring.
        await play.EditSavedUserAsync(uid, user => user.Mails.Add(new MailRecord { Uid = 4, AwardType = 5, AwardAmount = 9, EndTimestamp = uint.MaxValue }));
        FetchMail();
        var before = Resolve<PlayerCenter>().GetPlayer();
        // The two numbers are taken out before the claim, so the later comparison does not depend
        // on whether the player object is updated in place.
        var (coin, diamond) = (before.Coin, before.Diamond);

        var mails = play.Finish(Resolve<INoticeRepository>().GetMailList()).GetOrThrow();
        var claim = play.Finish(Resolve<INoticeRepository>().GetMailAward([1, 2, 3, 4])).GetOrThrow();

        Assert.Equal(("", ""), (mails.Single(mail => mail.Uid == 4).AwardIcon, mails.Single(mail => mail.Uid == 4).AwardDetail));
        // The unknown award still gets its entry in the claim, so four mails give four details.
        Assert.Equal(4, claim.AwardDetailList.Count);
        Assert.All(claim.MailList, mail => Assert.True(mail.HasGotAward));
        var after = Resolve<PlayerCenter>().GetPlayer();
        // Mail 3 adds no diamonds: frame 2 was not owned yet, so the frame itself is granted
        // instead of 30 diamonds, and the gain is 50 and not 80.
        Assert.Equal((coin + 1000, diamond + 50), (after.Coin, after.Diamond));
        Assert.True(Resolve<FrameCenter>().HasFrame(2));
    }

    [Fact]
    public void A_claim_whose_table_fails_to_load_sends_nothing_so_a_retry_is_granted()
    {
        FetchMail();
        var frames = new FixedTable<FrameTableData>(new() { [2] = new FrameTableData { Id = 2, Icon = "Frame02" } })
        {
            Failure = new InvalidDataException("the frame table is damaged"),
        };
        var repository = RepositoryWith(frames);
        var coin = Resolve<PlayerCenter>().GetPlayer().Coin;

        // Mail 1 awards coins, yet the claim needs the frame table too, so the broken table fails
        // it.
        var failed = play.Finish(repository.GetMailAward([1]));
        frames.Failure = null;
        var retried = play.Finish(repository.GetMailAward([1]));

        Assert.False(failed.IsSuccess);
        Assert.True(retried.IsSuccess);
        // A gain of exactly 1000 shows that the failed attempt had not used up the mail and that
        // the award was granted once.
        Assert.Equal(coin + 1000, Resolve<PlayerCenter>().GetPlayer().Coin);
    }

    [Fact]
    public void A_read_announcement_stays_read_at_the_next_fetch_and_announcements_come_by_sort()
    {
        FetchMail();

        play.Finish(Resolve<INoticeRepository>().ReadAnnouncement(2)).GetOrThrow();
        // The second fetch brings the server's list again; the read mark on announcement 2 has to
        // survive it while 1 stays unread.
        FetchMail();
        var list = play.Finish(Resolve<INoticeRepository>().GetAnnouncementList()).GetOrThrow();

        Assert.Equal([(1u, false), (2u, true)], list.Select(entry => (entry.Id, entry.HasRead)));
    }
}
