/*
 * Tests the hub's view on a stage with the real repository and use cases: countdown, marquee,
 * menu, payment label, way home, title pop-ups, pausing and window buttons. Show logs in if no
 * test has done so, builds the hub and runs three frames, so replies and titles that the first
 * requests should meet must be set before it. After that a test changes a center, a clock or a
 * button and runs frames with Tick or Wait before looking at the view. Advance moves the clocks
 * alone and runs no frame.
 */
using System.Globalization;
using Script.Data;
using Script.Extension;
using Script.Source;
using Script.Source.Backend.Api;
using Script.Tests.Support;
using Script.Templates;
using Script.Tools;
using Script.Ui;
using Script.Ui.Achievement;
using Script.Ui.Main;
using Hub = Script.Ui.Main.Main;
using RelicView = Script.Ui.Relic.Relic;

namespace Script.Tests.Relic.Main;

public sealed class MainViewTests
{
    private readonly HubStage stage = new();

    private static string Countdown(double seconds) =>
        string.Format(CultureInfo.InvariantCulture, StringResource.GetString(Rs.String.SPEED_UP_FORMAT), seconds);

    /// <summary>
    /// The sum of uint and int is a long, so a negative offset gives a time before now instead of
    /// wrapping.
    /// </summary>
    private uint FromNow(int seconds) => (uint)(stage.Now + seconds);

    /// <summary>
    /// Null stands for a timestamp of 0, no buff at all, while 0 is an end at this very second,
    /// which already counts as past.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData(-10, false)]
    [InlineData(0, false)]
    [InlineData(30, true)]
    public void A_buff_end_of_zero_or_past_hides_the_countdown_and_a_future_one_counts_down_with_the_clock(int? fromNow, bool counts)
    {
        var hub = stage.Show();

        stage.Relic.Groups.SetBuffEndTimestamp(fromNow is { } seconds ? FromNow(seconds) : 0);
        stage.Ui.Tick();

        Assert.Equal(counts, hub.SpeedUp.IsCounting);
        Assert.Equal(counts, stage.IsClockTicking);
        Assert.Equal(counts, hub.SpeedUp.Node.ActiveSelf);
        if (!counts) return;
        Assert.Equal(Countdown(30), hub.SpeedUp.Label.Text);
        // 31 seconds takes the clock one past the end at 30; the wait then runs the frames in
        // which the view can notice it.
        stage.Advance(31);
        stage.Ui.Wait(1f);
        Assert.False(hub.SpeedUp.IsCounting);
        Assert.False(stage.IsClockTicking);
        Assert.False(hub.SpeedUp.Node.ActiveSelf);
    }

    [Fact]
    public void The_countdown_rewrites_its_label_only_when_its_second_changes()
    {
        var hub = stage.Show();
        stage.Relic.Groups.SetBuffEndTimestamp(FromNow(30));
        stage.Ui.Tick();
        // Two more frames let the first label and the clock sound settle, so that their
        // allocations stay out of the measurement.
        stage.Ui.Tick(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        stage.Ui.Tick(20);
        // Building the text on every frame would allocate a string each time, so zero bytes over
        // 20 frames shows that the label is left alone within a second. The counter is per thread,
        // which keeps tests running in parallel out of it.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        stage.Advance(1);
        stage.Ui.Tick();
        Assert.Equal(Countdown(29), hub.SpeedUp.Label.Text);
    }

    [Fact]
    public void A_friends_relic_hides_the_countdown_and_the_way_home_shows_it_again()
    {
        var hub = stage.Show();
        var end = FromNow(60);
        stage.Relic.Groups.SetBuffEndTimestamp(end);
        stage.Ui.Tick();

        hub.SetPageType(Hub.PageType.Friend);
        stage.Ui.Tick();
        Assert.False(hub.SpeedUp.IsCounting);
        // The reply carries the same buff end, so the countdown that returns comes from the home
        // relic's data. The stage's own reply sets no end.
        stage.Hub.Webs.Container = uid =>
        {
            var body = RelicFixture.Body(uid, 11);
            body.BuffTimeEndTimestamp = end;
            return FakeEnvironmentWeb.Reply(new GetContainerResponse { Container = body });
        };
        stage.Tap(hub.BackButton);
        stage.Ui.Tick(3);

        Assert.True(hub.SpeedUp.IsCounting);
        Assert.True(hub.ButtonPlayer.ActiveSelf);
        Assert.False(hub.ButtonFriend.ActiveSelf);
    }

    [Fact]
    public void A_marquee_of_one_text_shows_it_again_after_every_run()
    {
        stage.Hub.Board = new() { ["1"] = "only" };
        var hub = stage.Show();
        Assert.True(hub.Marquee.Node.ActiveSelf);

        // Two and a half runs: a short text crosses the strip and more in one.
        stage.Ui.Wait(2.5f * 2f * UiKit.ScreenSize.X / MainTemplates.MarqueeSpeed);

        Assert.Equal("only", hub.Marquee.Label.Text);
        // Two and a half runs end in the middle of the third, where the tween must be moving; a
        // whole number of runs would stop on the border between two.
        Assert.True(hub.Marquee.Label.Node.GetComponent<Platform.Tweens.TweenPosition>()!.IsPlaying);
    }

    [Fact]
    public void An_empty_board_leaves_the_marquee_hidden()
    {
        var hub = stage.Show();

        Assert.False(hub.Marquee.Node.ActiveSelf);
    }

    [Fact]
    public void A_second_show_of_the_open_menu_does_nothing_and_fetches_no_mail()
    {
        var hub = stage.Show();

        hub.ShowMenu();
        hub.ShowMenu();
        stage.Ui.Tick(2);

        Assert.True(hub.IsShowMenu);
        // The count covers the whole test, so opening the menu fetches once and the second call
        // adds nothing.
        Assert.Equal(1, stage.Hub.Webs.MailCalls);
        stage.Tap(hub.ArrowButton);
        Assert.False(hub.IsShowMenu);
    }

    /// <summary>
    /// The counter sits in front of the real use case, so a count of 1 means the hub itself drops
    /// the repeated type before any listener is touched.
    /// </summary>
    [Fact]
    public void Changing_the_payment_to_the_type_shown_registers_nothing()
    {
        var hub = stage.Show();
        hub.ChangePayment(PaymentType.Coin);

        hub.ChangePayment(PaymentType.Coin);

        Assert.Equal(1, stage.Payments.Count);
        Assert.Equal(PaymentType.Coin.GetShowIcon(), hub.PaymentSprite.SpriteName);
    }

    [Fact]
    public void A_failed_board_still_shows_the_totals_and_flags_of_the_game_state()
    {
        stage.Hub.Board = null;
        // Logging in here makes Show skip its own login, so the 1234 paid in next is still there
        // when the hub is built.
        stage.Hub.Login();
        stage.Relic.Player.GetPayment(PaymentType.Mp, 1234);

        var hub = stage.Show();

        Assert.Equal("1,234", hub.MagicLabel.Text);
        Assert.False(hub.Marquee.Node.ActiveSelf);
    }

    [Fact]
    public void A_destroyed_hub_hears_nothing_more_and_its_clock_stops()
    {
        var hub = stage.Show();
        hub.ChangePayment(PaymentType.Dlc1);
        stage.Relic.Groups.SetBuffEndTimestamp(FromNow(60));
        stage.Ui.Tick();
        var shown = (hub.PaymentLabel.Text, hub.MagicLabel.Text);

        hub.Node.Destroy();
        // The frame lets the destruction take effect before the centers change.
        stage.Ui.Tick();
        stage.Relic.Player.GetPayment(PaymentType.Dlc1, 5);
        stage.Relic.Player.GetPayment(PaymentType.Mp, 5);
        // A new, later end would start the clock sound again if the hub were still registered for
        // the buff.
        stage.Relic.Groups.SetBuffEndTimestamp(FromNow(90));
        stage.Hub.Notices.FetchMailAndAnnouncement([new MailBody { Uid = 1 }], []);

        Assert.Equal(shown, (hub.PaymentLabel.Text, hub.MagicLabel.Text));
        Assert.False(hub.NewNoticeObject.ActiveSelf);
        Assert.False(stage.IsClockTicking);
    }

    [Fact]
    public void A_second_tap_on_back_while_the_reply_is_slow_builds_one_relic_in_place_of_every_other()
    {
        stage.Hub.Login();
        var hub = stage.Show();
        stage.Relics.Show();
        hub.SetPageType(Hub.PageType.Friend);
        stage.Ui.Tick();
        // The reply stays open until Release, which keeps the way home under way during both taps.
        var reply = new HeldReply<GetContainerResponse>(new GetContainerResponse { Container = RelicFixture.Body(RelicFixture.PumpkinUid, 11) });
        stage.Hub.Webs.Container = _ => reply;

        stage.Tap(hub.BackButton);
        // Waits out the button's own delay between taps, so the second tap is not swallowed there
        // and the hub has to ignore it.
        stage.Ui.Wait(ClickOnceButton.DefaultDelayTime + 0.2f);
        stage.Tap(hub.BackButton);
        reply.Release();
        stage.Ui.Tick(3);

        Assert.Single(stage.Hub.Webs.ContainerCalls);
        // Views waiting for destruction may still be in the tree, so they are left out of the
        // count.
        Assert.Single(stage.Ui.Stage.UiRoot.GetComponentsInChildren<RelicView>(), relic => !relic.Node.IsDestroyPending);
        Assert.True(hub.ButtonPlayer.ActiveSelf);
    }

    [Fact]
    public void The_pop_ups_of_one_poll_show_one_at_a_time_each_after_the_one_before_closes()
    {
        stage.Hub.Webs.Titles.AddRange([1, 2]);
        stage.Show();

        var first = Assert.Single(stage.Pops);
        stage.Ui.Wait(PopSeconds);
        var second = Assert.Single(stage.Pops);
        stage.Ui.Wait(PopSeconds);

        Assert.NotSame(first, second);
        Assert.Equal(StringResource.GetString(1002), second.TitleLabel.Text);
        Assert.Empty(stage.Pops);
        Assert.False(stage.PopQueue.IsShowingItem);
    }

    /// <summary>
    /// The queue belongs to the stage and outlives the hub. With three titles, one pop-up shows and
    /// two wait; if those or the showing flag survived, title 5 of the next login would queue
    /// behind them instead of appearing at once.
    /// </summary>
    [Fact]
    public void A_hub_gone_with_the_screens_empties_the_pop_up_queue_so_the_next_account_gets_its_own_at_once()
    {
        stage.Hub.Webs.Titles.AddRange([1, 2, 3]);
        var hub = stage.Show();
        var pop = Assert.Single(stage.Pops);

        hub.Node.Destroy();
        pop.Node.Destroy();
        stage.Ui.Tick();
        Assert.Equal(0, stage.PopQueue.Count);
        Assert.False(stage.PopQueue.IsShowingItem);

        // Only the title center is logged out. The relic group stays, so the next Show does not
        // log in again and title 5 is new to an empty center.
        stage.Hub.Titles.Logout();
        stage.Hub.Webs.Titles.Clear();
        stage.Hub.Webs.Titles.Add(5);
        stage.Show();
        Assert.Equal(StringResource.GetString(1005), Assert.Single(stage.Pops).TitleLabel.Text);
    }

    [Fact]
    public void Pausing_reports_the_play_time_and_stops_polling_and_resuming_starts_both_again()
    {
        stage.Show();
        stage.Advance(40);
        var polls = stage.Hub.Webs.ReviewCalls;

        stage.Ui.Stage.SetPaused(true);
        // Two whole poll intervals pass, so a poll that was still running would have raised the
        // count.
        stage.Ui.Wait(Hub.TitlePollSeconds * 2);
        Assert.Contains("PostPlayTime 40", stage.Relic.Web.Calls);
        Assert.Equal(polls, stage.Hub.Webs.ReviewCalls);

        stage.Ui.Stage.SetPaused(false);
        stage.Ui.Tick();
        // One frame is enough: resuming polls at once and does not wait out an interval.
        Assert.Equal(polls + 1, stage.Hub.Webs.ReviewCalls);
        stage.Advance(15);
        stage.Ui.Stage.SetPaused(true);
        // 15 and not 55: resuming sets a new start, so seconds already posted are not posted
        // twice.
        Assert.Contains("PostPlayTime 15", stage.Relic.Web.Calls);
    }

    [Fact]
    public void The_hub_takes_taps_only_on_its_bar_menu_card_and_buttons_so_the_relic_below_gets_the_rest()
    {
        var hub = stage.Show();

        // Inactive nodes are included, so the colliders of a closed menu or hidden button are
        // checked too.
        var colliders = hub.Node.GetComponentsInChildren<Platform.Physics.Collider>(includeInactive: true);

        Assert.All(colliders, collider => Assert.True(
            collider.Node.GetComponent<ClickOnceButton>() != null || collider.Node.Name is MainTemplates.BarName or "Panel" or "Card",
            $"{collider.Node.Path} takes taps"));
        // The names allowed above could still hold a collider that covers the relic, so each one
        // must also stay under an eighth of the screen's area.
        var screen = UiKit.ScreenSize.X * UiKit.ScreenSize.Y;
        Assert.All(colliders, collider => Assert.True(collider.Size.X * collider.Size.Y < screen / 8f, $"{collider.Node.Path} is {collider.Size}"));
    }

    [Theory]
    [InlineData(nameof(Hub.PartnerButton), TemplatePath.PARTNER)]
    [InlineData(nameof(Hub.UpgradeButton), TemplatePath.UPGRADE)]
    [InlineData(nameof(Hub.FriendButton), TemplatePath.FRIEND)]
    [InlineData(nameof(Hub.MissionButton), TemplatePath.ACHIEVEMENT)]
    [InlineData(nameof(Hub.BookButton), TemplatePath.BOOK)]
    [InlineData(nameof(Hub.NoteButton), TemplatePath.NOTE)]
    [InlineData(nameof(Hub.NoticeButton), TemplatePath.NOTICE)]
    [InlineData(nameof(Hub.ShopButton), TemplatePath.SHOP)]
    [InlineData(nameof(Hub.OptionButton), TemplatePath.SETTING)]
    [InlineData(nameof(Hub.BugButton), TemplatePath.BUG)]
    public void Each_button_opens_its_window_beside_the_hub(string buttonName, string path)
    {
        stage.RemoteConfig.EnableDebug = true;
        var hub = stage.Show();
        // Attribute arguments must be constants, so a case names its button with nameof and the
        // property is read by reflection; a renamed property then breaks the build and not the
        // run.
        var button = (ClickOnceButton)typeof(Hub).GetProperty(buttonName)!.GetValue(hub)!;
        // The partner and bonus-content buttons show once the game state says so; here they are shown by hand.
        button.Node.SetActive(true);
        stage.Ui.Tick();

        stage.Tap(button);
        stage.Ui.Tick();

        // The stage registers each window as a bare node named after the last part of its template
        // path, so a child of that name under the UI root proves that the window was opened.
        Assert.Contains(HubStage.WindowName(path), stage.Ui.Stage.UiRoot.Children.Select(child => child.Name));
    }

    /// <summary>
    /// The full life of one pop-up, growing, holding and shrinking, with 0.2 seconds over so that
    /// it has closed and the next one has been shown.
    /// </summary>
    private static float PopSeconds => AchievementPopTemplates.GrowSeconds + AchievementPopTemplates.HoldSeconds + AchievementPopTemplates.ShrinkSeconds + 0.2f;
}
