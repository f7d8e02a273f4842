/*
 * Runs AdvertisementManager over SimulatedAdMediation, whose loads and videos advance with the
 * stage's ticks, so time passes only inside Run. A test usually loads a video, shows it, lets it
 * play or closes it, and then reads the outcomes from heard. A show uses up its video, so
 * LoadVideo has to come before each show that is meant to succeed.
 */
using Platform.Scene;
using Script.Manager;
using Script.Services;

namespace Script.Tests.Advert;

public class SimulatedAdvertTests
{
    private const float Frame = 1f / 60f;

    private readonly Stage stage = new();
    private readonly SimulatedAdMediation mediation;
    private readonly AdvertisementManager manager;
    private readonly List<string> heard = new();

    public SimulatedAdvertTests()
    {
        mediation = new SimulatedAdMediation(stage);
        manager = new AdvertisementManager(mediation, "1a2b3c4d5", stage.Log);
        manager.Initialize();
        Run(Frame);
    }

    [Fact]
    public void A_show_with_nothing_available_fails_once_and_the_next_show_is_not_ignored()
    {
        // Nothing has been loaded, so the show fails. Ten seconds leave room for a wrongly
        // repeated failure, and the later show is heard only if this one no longer counts as
        // pending.
        manager.ShowAdvertisement(() => heard.Add("rewarded"), error => heard.Add("failed " + error));
        Run(10f);

        Assert.Equal(["failed " + SimulatedAdMediation.NotAvailableError], heard);

        LoadVideo();
        manager.ShowAdvertisement(() => heard.Add("rewarded"), error => heard.Add("failed " + error));
        Run(SimulatedAdMediation.VideoSeconds + 1f);

        Assert.Equal(["failed " + SimulatedAdMediation.NotAvailableError, "ready", "rewarded"], heard);
    }

    /// <summary>
    /// What the viewer does with a running video. Closing halfway costs the reward, while closing
    /// after the end must not add a failure to the reward already given.
    /// </summary>
    public enum Viewer
    {
        WatchesToTheEnd,
        ClosesHalfway,
        ClosesAfterTheEnd,
    }

    [Theory]
    [InlineData(Viewer.WatchesToTheEnd, "rewarded")]
    [InlineData(Viewer.ClosesHalfway, "failed closed")]
    [InlineData(Viewer.ClosesAfterTheEnd, "rewarded")]
    public void Every_show_started_ends_in_exactly_one_listener(Viewer viewer, string outcome)
    {
        LoadVideo();
        // Removes the "ready" that LoadVideo wrote, so that only the outcome of the show remains
        // to compare.
        heard.Clear();
        manager.ShowAdvertisement(() => heard.Add("rewarded"), error => heard.Add("failed " + error));
        Assert.True(mediation.IsShowing);

        Run(viewer == Viewer.ClosesHalfway ? SimulatedAdMediation.VideoSeconds / 2 : SimulatedAdMediation.VideoSeconds + Frame);
        // Progress runs as a fraction of the length, so half the time gives about 0.5; the range
        // allows for whole frames.
        if (viewer == Viewer.ClosesHalfway) Assert.InRange(mediation.Progress, 0.4f, 0.6f);
        if (viewer != Viewer.WatchesToTheEnd) mediation.Close();
        // Five more seconds in which a second outcome, if there were one, would be heard.
        Run(5f);

        Assert.Equal([outcome], heard);
        Assert.False(mediation.IsShowing);
        Assert.False(mediation.IsAvailable);
    }

    [Fact]
    public void A_video_closed_and_replaced_in_the_same_frame_leaves_the_new_one_its_full_length()
    {
        LoadVideo();
        manager.ShowAdvertisement(() => heard.Add("rewarded"), error => heard.Add("failed " + error));
        // Loads the next video while the first is playing, so that it is ready at the moment the
        // first is closed.
        LoadVideo();

        // No tick passes between closing and showing. If the old video's playing time carried
        // over, the new one would end early, but half a second before its full length it must
        // still be running without a reward.
        mediation.Close();
        manager.ShowAdvertisement(() => heard.Add("rewarded"), error => heard.Add("failed " + error));
        Run(SimulatedAdMediation.VideoSeconds - 0.5f);

        Assert.True(mediation.IsShowing);
        Assert.DoesNotContain("rewarded", heard);
    }

    [Fact]
    public void Failing_loads_reach_the_load_failure_listener()
    {
        // Set before Load, so that this load is the one that fails once LoadSeconds have passed.
        mediation.FailLoads = true;

        manager.Load(() => heard.Add("ready"), error => heard.Add("failed " + error));
        Run(SimulatedAdMediation.LoadSeconds + 0.5f);

        Assert.Equal(["failed " + SimulatedAdMediation.LoadFailedError], heard);
        Assert.False(mediation.IsAvailable);
    }

    [Fact]
    public void The_banner_shows_until_closed()
    {
        manager.LoadBanner();
        Assert.True(mediation.IsBannerShown);

        manager.CloseBanner();
        Assert.False(mediation.IsBannerShown);
    }

    /// <summary>
    /// Loads one video to the end and leaves "ready" in heard, which callers have to expect or
    /// clear. The extra frame makes sure that the loading time is over.
    /// </summary>
    private void LoadVideo()
    {
        manager.Load(() => heard.Add("ready"), error => heard.Add("load failed " + error));
        Run(SimulatedAdMediation.LoadSeconds + Frame);
        Assert.True(mediation.IsAvailable);
    }

    /// <summary>
    /// Ticks whole frames until the time is reached, rounding up: Run(Frame) ticks once, and half a
    /// second takes about 30 ticks.
    /// </summary>
    private void Run(float seconds)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Frame) stage.Tick(Frame);
    }
}
