/*
 * Drives the advert queue of a spawn view from outside and checks what the player sees and what is
 * posted. Each test calls Show for a fresh stage, with or without served adverts, then Queue to
 * hand an offer to the view, and then taps tips or lets frames run. Results are read back from the
 * stage: the recorded web calls through Posts, and the tips still open under the UI root through
 * WatchTips and OneButtonTips. The queue belongs to the stage's container, so a second view on the
 * same stage meets the queue the first one used.
 */
using Script.Data.Relic;
using Script.Source.Backend;
using Script.Ui;
using Script.Ui.Relic;
using static Script.Tests.Relic.RelicFixture;
using GrabType = Script.Source.Backend.Api.GrabData.GrabType;

namespace Script.Tests.Relic.Ui;

/// <summary>Advert offers of the buff slots 1 to 3, queued as a grabbed advert buff's show record queues them.</summary>
public class SpawnOfferTests
{
    private const GrabType Offer = GrabType.AdvertisementResponseCoin;

    private static readonly GrabType[] Offers = [Offer, Offer, Offer];

    private const float SimulatedVideoSeconds = Script.Services.SimulatedAdMediation.VideoSeconds;

    /// <summary>
    /// Replaced by Show, because whether adverts are served is fixed when the stage is constructed.
    /// </summary>
    private SpawnStage stage = new();

    private void Show(bool adverts)
    {
        stage = new SpawnStage(adverts: adverts);
        stage.Relic.Login(Body(PumpkinUid, 11, CoinHeroes(3), Offers));
        stage.Show();
    }

    /// <summary>
    /// Runs the show record against the buff point of the slot, then waits a second, so that on
    /// return a tip has opened or a failed load has posted its outcome.
    /// </summary>
    private void Queue(int slot, SpawnStage? on = null)
    {
        var at = on ?? stage;
        new AdvertisementShowData(Offer, (uint)slot, 50).DealWithTransform(at.Spawn, at.Point(SpawnStage.Buff, slot),
            at.Ui.Container, at.Ui.Container.Resolve<Script.Manager.SoundManager>(), 0f);
        at.Ui.Wait(1f);
    }

    /// <summary>
    /// Each entry reads as the call, the slot and whether the advert was watched, in the order of
    /// posting: "PostAdView 1 False" is slot 1 declined or not loaded.
    /// </summary>
    private List<string> Posts => stage.Calls.Where(call => call.StartsWith("PostAdView", StringComparison.Ordinal)).ToList();

    /// <summary>
    /// A dismissed tip may still hang in the tree, so it is filtered out; otherwise counting the
    /// open tips would also count those already answered.
    /// </summary>
    private List<Tip2> WatchTips => stage.Ui.Stage.UiRoot.GetComponentsInChildren<Tip2>().Where(tip => !tip.IsDismissed).ToList();

    private List<Tip> OneButtonTips => stage.Ui.Stage.UiRoot.GetComponentsInChildren<Tip>().Where(tip => !tip.IsDismissed).ToList();

    /// <summary>
    /// Needs exactly one open watch tip, since Single throws otherwise. The wait lets the outcome
    /// be posted and the next queued offer open.
    /// </summary>
    private void Decline()
    {
        stage.Ui.Tap(WatchTips.Single().NegativeButton.Node);
        stage.Ui.Wait(1f);
    }

    [Fact]
    public void A_second_offer_waits_until_the_first_ones_outcome_is_posted()
    {
        Show(adverts: true);
        Queue(1);
        Queue(2);
        Assert.Single(WatchTips);

        Decline();
        Assert.Equal(["PostAdView 1 False"], Posts);
        // The open tip is now slot 2's: slot 1's was dismissed, and its post let the queue move
        // on.
        Assert.Single(WatchTips);

        Decline();
        Assert.Equal(["PostAdView 1 False", "PostAdView 2 False"], Posts);
        Assert.Empty(WatchTips);
    }

    [Fact]
    public void A_watched_offer_confirms_its_award_and_posts_it_watched_and_pause_leaves_the_view_alone_meanwhile()
    {
        Show(adverts: true);
        Queue(1);

        stage.Ui.Tap(WatchTips.Single().PositiveButton.Node);
        // A resume normally makes the view register again and reload its container. During an
        // advert it must not, which the check for GetContainer calls below proves.
        stage.Ui.Stage.SetPaused(true);
        stage.Ui.Stage.SetPaused(false);
        stage.Ui.Wait(SimulatedVideoSeconds + 1f);
        stage.Ui.Tap(OneButtonTips.Single().Button.Node);
        stage.Ui.Wait(1f);

        Assert.Equal(["PostAdView 1 True"], Posts);
        Assert.DoesNotContain(stage.Calls, call => call.StartsWith("GetContainer", StringComparison.Ordinal));
        Assert.Empty(OneButtonTips);
    }

    [Fact]
    public void The_tips_of_an_offer_stand_in_the_middle_of_the_screen_over_the_relic_though_the_relic_view_stands_on_its_foot()
    {
        Show(adverts: true);
        var relic = stage.SpawnPoint.Parent!;
        // Moves the relic off the middle, so that a tip placed relative to the relic would fail
        // the position check.
        relic.LocalPosition = new System.Numerics.Vector3(0f, RelicTemplates.FootY, 0f);
        var middle = stage.Ui.Stage.UiRoot.WorldPosition;
        // The highest order among the relic's sprites; a tip has to exceed it to be drawn over
        // them all.
        var topOfRelic = relic.GetComponentsInChildren<Platform.Widgets.SpriteView>().Max(sprite => sprite.Node.SortingOrder);
        Queue(1);

        var watch = WatchTips.Single();
        Assert.Equal((middle, true), (watch.Node.WorldPosition, watch.Node.SortingOrder > topOfRelic));
        stage.Ui.Tap(watch.PositiveButton.Node);
        stage.Ui.Wait(SimulatedVideoSeconds + 1f);

        var award = OneButtonTips.Single();
        Assert.Equal((middle, true), (award.Node.WorldPosition, award.Node.SortingOrder > topOfRelic));
    }

    [Fact]
    public void An_offer_queued_during_a_speed_up_starts_when_it_ends()
    {
        Show(adverts: true);
        // A request interval of 1 puts the view into the speed-up that holds offers back; the
        // report of SpiritBornTime below ends it.
        stage.Registrations.SpiritCondition.OnRequestConditionChange(true, 1);
        Queue(1);
        Assert.Empty(WatchTips);

        stage.Registrations.SpiritCondition.OnRequestConditionChange(true, SpiritBornTime);
        stage.Ui.Wait(1f);

        Assert.Single(WatchTips);
    }

    [Fact]
    public void Three_load_failures_in_a_row_show_one_tip_and_each_posts_its_outcome()
    {
        Show(adverts: false);
        Queue(1);
        Queue(2);
        Queue(3);

        Assert.Equal(["PostAdView 1 False", "PostAdView 2 False", "PostAdView 3 False"], Posts);
        // The tip of the first failure is left open, so the later two failures have to post
        // without adding another.
        Assert.Single(OneButtonTips);
    }

    [Fact]
    public void After_a_failed_post_the_next_offer_waits_for_the_spirit_condition_to_change()
    {
        Show(adverts: false);
        // Scripted before the offers are queued, so that the first post takes the failure.
        stage.Relic.Answers.Fail(new NetworkException());
        Queue(1);
        Queue(2);
        // The call is recorded although it failed; slot 2 has not been tried yet.
        Assert.Equal(["PostAdView 1 False"], Posts);
        Assert.EndsWith("adverts 1 waiting, busy" + Script.Ui.Relic.Spawn.HeldAfterFailedPost, stage.Spawn.Describe());

        // The changed condition releases the held queue: slot 2 fails to load, posts, and leaves
        // nothing waiting.
        stage.Registrations.SpiritCondition.OnRequestConditionChange(true, 25);
        stage.Ui.Wait(1f);

        Assert.Equal(["PostAdView 1 False", "PostAdView 2 False"], Posts);
        Assert.EndsWith("adverts 0 waiting, idle", stage.Spawn.Describe());
    }

    [Fact]
    public void A_view_that_goes_drops_its_offers_unposted_and_the_next_view_offers_at_once()
    {
        Show(adverts: true);
        Queue(1);
        Queue(2);
        Assert.Single(WatchTips);

        // Destroys the relic node above the spawn point; the tick after it lets the destruction
        // take effect before the queue is checked.
        stage.SpawnPoint.Parent!.Destroy();
        stage.Ui.Tick();
        Assert.False(stage.Spawn.AdvertisementTipViewShowManager.IsShowingItem);
        var next = stage.Show();
        Queue(3);

        Assert.Single(WatchTips);
        Decline();
        // Only slot 3 appears, so neither the open offer nor the waiting one was posted when their
        // view went.
        Assert.Equal(["PostAdView 3 False"], Posts);
        Assert.Empty(WatchTips);
        Assert.Same(next, stage.Spawn);
    }
}
