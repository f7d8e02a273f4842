/*
 * Fixes the rules by which AdvertisementManager passes the mediation's events on to the listeners
 * given to Load and ShowAdvertisement. A test calls the manager, raises events by hand on
 * FakeAdMediation, and compares heard, which the listeners write to, and Calls, which holds what
 * the manager asked for. All of it runs synchronously, so both lists are in exact order. The
 * constructor has already initialized the manager, so Calls starts with two entries.
 */
using Platform.Logging;
using Script.Manager;

namespace Script.Tests.Advert;

public class AdvertisementManagerTests
{
    private readonly FakeAdMediation mediation = new();
    private readonly EngineLog log = new();
    private readonly List<string> heard = new();
    private readonly AdvertisementManager manager;

    public AdvertisementManagerTests()
    {
        // The key has the nine lower-case hex characters the manager demands; with any other form
        // it would turn down loads and shows with NoAdvertsError.
        manager = new AdvertisementManager(mediation, "1a2b3c4d5", log);
        manager.Initialize();
    }

    [Fact]
    public void Initialize_sets_manual_loading_then_starts_the_mediation_with_the_key_once()
    {
        var lines = new List<string>();
        // Subscribes after the constructor's Initialize, so the single line expected belongs to
        // the repeated Initialize and the raised event.
        log.Subscribe((_, line) => lines.Add(line));

        manager.Initialize();
        mediation.RaiseInitialized();

        Assert.Equal(["SetManualLoad True", "Init 1a2b3c4d5"], mediation.Calls);
        Assert.Single(lines);
    }

    /// <summary>
    /// Each key breaks one part of the rule: upper case, eight characters, ten characters, a letter
    /// beyond f, and nothing at all.
    /// </summary>
    [Theory]
    [InlineData("1A2B3C4D5")]
    [InlineData("1a2b3c4d")]
    [InlineData("1a2b3c4d5e")]
    [InlineData("1a2b3c4dg")]
    [InlineData("")]
    public void A_key_that_is_not_nine_lower_case_hex_characters_leaves_the_game_without_adverts(string key)
    {
        // A mediation of its own is needed to show that no call arrives, because the shared one
        // already recorded the constructor's two.
        var otherMediation = new FakeAdMediation();
        var warnings = new List<string>();
        log.Subscribe((kind, line) => warnings.Add($"{kind}: {line}"));
        var withoutAdverts = new AdvertisementManager(otherMediation, key, log);

        // Called twice to show that the warning naming the key is still logged only once. Load and
        // show then answer their failure listeners instead of leaving the caller waiting.
        withoutAdverts.Initialize();
        withoutAdverts.Initialize();
        withoutAdverts.Load(Listener("ready"), Listener<string>("load failed"));
        withoutAdverts.ShowAdvertisement(Listener("rewarded"), Listener<string>("show failed"));
        withoutAdverts.LoadBanner();

        Assert.Equal([$"load failed {AdvertisementManager.NoAdvertsError}", $"show failed {AdvertisementManager.NoAdvertsError}"], heard);
        Assert.Empty(otherMediation.Calls);
        Assert.Single(warnings, line => line.StartsWith("Warning: ", StringComparison.Ordinal) && line.Contains($"\"{key}\""));
    }

    [Fact]
    public void Load_with_a_ready_video_succeeds_before_returning_and_keeps_no_listener()
    {
        mediation.IsAvailable = true;

        manager.Load(Listener("ready"), Listener<string>("load failed"));
        // Checked before RaiseReady, so this "ready" can only have come from inside Load. A
        // listener that was kept would add a second one below.
        Assert.Equal(["ready"], heard);
        mediation.RaiseReady();

        Assert.Equal(["ready"], heard);
        Assert.DoesNotContain("Load", mediation.Calls);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Of_two_loads_before_the_outcome_only_the_second_pair_hears_it(bool ready)
    {
        // The second Load replaces the waiting pair instead of joining it, so the first caller
        // hears neither outcome.
        manager.Load(Listener("first ready"), Listener<string>("first failed"));
        manager.Load(Listener("second ready"), Listener<string>("second failed"));

        if (ready) mediation.RaiseReady();
        else mediation.RaiseLoadFailed("no fill");

        Assert.Equal([ready ? "second ready" : "second failed no fill"], heard);
    }

    [Fact]
    public void The_load_pair_stays_after_ready_and_goes_after_a_failure()
    {
        manager.Load(Listener("ready"), Listener<string>("failed"));

        // Ready leaves the pair in place, so it is heard twice. The first failure is heard and
        // removes the pair, so "again" and the last ready reach nobody.
        mediation.RaiseReady();
        mediation.RaiseReady();
        mediation.RaiseLoadFailed("expired");
        mediation.RaiseLoadFailed("again");
        mediation.RaiseReady();

        Assert.Equal(["ready", "ready", "failed expired"], heard);
    }

    [Fact]
    public void A_reward_clears_the_load_pair_so_a_later_ready_calls_nothing()
    {
        manager.Load(Listener("ready"), Listener<string>("load failed"));
        manager.ShowAdvertisement(Listener("rewarded"), Listener<string>("show failed"));

        mediation.RaiseRewarded();
        mediation.RaiseReady();

        Assert.Equal(["rewarded"], heard);
    }

    [Fact]
    public void A_show_asked_for_while_one_is_pending_is_ignored()
    {
        manager.ShowAdvertisement(Listener("first rewarded"), Listener<string>("first failed"));
        manager.ShowAdvertisement(Listener("second rewarded"), Listener<string>("second failed"));

        // The reward ends the pending show and drops its pair, so the late failure finds no
        // listener.
        mediation.RaiseRewarded();
        mediation.RaiseShowFailed("late");

        Assert.Equal(["first rewarded"], heard);
        Assert.Single(mediation.Calls, call => call == "Show");
    }

    [Fact]
    public void A_listener_may_start_the_next_show_from_inside_the_failure()
    {
        // Works only if the manager lets go of the failed show before it calls the listener;
        // otherwise the inner show would count as a second one while one is pending and be
        // ignored.
        manager.ShowAdvertisement(Listener("first rewarded"), error =>
        {
            heard.Add("first failed " + error);
            manager.ShowAdvertisement(Listener("second rewarded"), Listener<string>("second failed"));
        });

        mediation.RaiseShowFailed("no video");
        mediation.RaiseRewarded();

        Assert.Equal(["first failed no video", "second rewarded"], heard);
    }

    [Fact]
    public void The_banner_is_shown_and_removed_through_the_mediation()
    {
        manager.LoadBanner();
        manager.CloseBanner();

        // Takes the last two calls, leaving out those made by Initialize in the constructor.
        Assert.Equal(["ShowBanner", "HideBanner"], mediation.Calls[^2..]);
    }

    private Action Listener(string name) => () => heard.Add(name);

    /// <summary>
    /// For listeners that receive an error: "second failed" given "no fill" is heard as "second
    /// failed no fill".
    /// </summary>
    private Action<T> Listener<T>(string name) => value => heard.Add(name + " " + value);
}
