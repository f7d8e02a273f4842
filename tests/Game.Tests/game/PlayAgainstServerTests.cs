/*
 * Plays a newly signed-up player against a local server, without a proxy, and checks that grabbed
 * spirits leave the client and are paid once on both sides. InitializeAsync signs up and registers
 * the views before a test starts; a test then moves the server clock, polls, grabs and sends. The
 * second test also stops the server between grab and send.
 */
using Script.Data;
using Script.Data.Relic;
using Script.Source.Backend;
using Script.Source.Backend.Result;
using Script.Source.Game;
using Script.Tests.Relic;
using Script.Tests.Support;

namespace Script.Tests.Game;

/// <summary>A new player's first minutes against the local game server: spirits come, are grabbed and paid once on both sides.</summary>
public sealed class PlayAgainstServerTests : IAsyncLifetime
{
    private PlayHarness play = null!;
    private RelicData relic = null!;
    private IRelicRepository repository = null!;
    private SpawnCenter spawn = null!;
    private PlayerCenter player = null!;

    public async Task InitializeAsync()
    {
        play = await PlayHarness.StartAsync();
        relic = play.SignUp();
        var container = play.Game.Container;
        repository = container.Resolve<IRelicRepository>();
        spawn = container.Resolve<SpawnCenter>();
        player = container.Resolve<PlayerCenter>();
        var views = new RelicViews();
        Finish(repository.RegisterRelicListener(relic.GroupId, views, views, views));
        Finish(repository.RegisterSpawnListener(relic.GroupId, views, views, views, views.SpiritCondition, views.BuffCondition));
    }

    public async Task DisposeAsync() => await play.DisposeAsync();

    /// <summary>
    /// Hands back the result unopened, so the caller decides whether a failure ends the test
    /// through GetOrThrow or is itself what the test expects.
    /// </summary>
    private Result<T> Finish<T>(ResultYieldInstruction<T> wait) => play.Finish(wait);

    /// <summary>Lets the server's clock run long enough for spirits to come, and polls for them.</summary>
    private void PollSpirits(int minutes)
    {
        // The clock has to move before the poll, since the poll only fetches what the server has
        // by then.
        play.ServerTime.Advance(TimeSpan.FromMinutes(minutes));
        Finish(repository.GetSpirit()).GetOrThrow();
    }

    private List<int> GrabThree()
    {
        // Take gives fewer than three slots when fewer spirits are present, so call PollSpirits
        // first.
        var slots = spawn.GetCurrentSpirits(relic.GroupId).Keys.Order().Take(3).ToList();
        foreach (var slot in slots) Finish(repository.GrabSpirit(slot)).GetOrThrow();
        return slots;
    }

    [Fact]
    public void Three_spirits_grabbed_in_one_touch_are_posted_once_and_both_sides_agree_on_the_coins()
    {
        PollSpirits(3);
        Assert.True(spawn.GetCurrentSpirits(relic.GroupId).Count >= 3);
        var before = player.GetPlayer().Coin;

        var slots = GrabThree();
        Assert.True(Finish(repository.SendMultiGrabRequest()).IsSuccess);

        Assert.True(player.GetPlayer().Coin > before);
        // slots.Contains serves as the predicate here: no slot still listed may be one of those
        // grabbed.
        Assert.DoesNotContain(spawn.GetCurrentSpirits(relic.GroupId).Keys, slots.Contains);
        Assert.Equal(player.GetPlayer().Coin, play.PlayerOnServer().Coin);
    }

    [Fact]
    public async Task Grabs_whose_post_meets_no_server_go_out_with_the_next_send_and_are_paid_once()
    {
        PollSpirits(3);
        GrabThree();
        // Read after the grabs but before any send. The final comparison therefore holds only if
        // the client counts coins at the grab and later replies add nothing on top.
        var onScreen = player.GetPlayer().Coin;

        await play.StopServerAsync();
        Assert.IsType<NetworkException>(Finish(repository.SendMultiGrabRequest()).ExceptionOrNull());
        await play.RestartServerAsync();
        Assert.True(Finish(repository.SendMultiGrabRequest()).IsSuccess);
        // Nothing was grabbed since the previous send, so this one must succeed without changing
        // the coins on either side.
        Assert.True(Finish(repository.SendMultiGrabRequest()).IsSuccess);

        Assert.Equal(onScreen, player.GetPlayer().Coin);
        Assert.Equal(onScreen, play.PlayerOnServer().Coin);
    }
}
