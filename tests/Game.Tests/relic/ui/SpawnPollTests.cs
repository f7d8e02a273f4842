using Script.Source.Backend.Api;
using static Script.Tests.Relic.RelicFixture;
using GrabType = Script.Source.Backend.Api.GrabData.GrabType;

namespace Script.Tests.Relic.Ui;

/// <summary>
/// A relic of three spirits and all five buffs, so that only spirits are polled: first <see cref="RelicInterval"/> s
/// after the registration, then every <see cref="RelicFixture.SpiritBornTime"/> s that each reply names.
/// </summary>
public class SpawnPollTests
{
    /// <summary>The interval the relic reports when its view registers: its container's.</summary>
    private const uint RelicInterval = 30;

    private readonly SpawnStage stage = new();

    public SpawnPollTests()
    {
        stage.Relic.Login(Body(PumpkinUid, 11, CoinHeroes(3), [GrabType.Coin, GrabType.Coin, GrabType.Coin, GrabType.Coin, GrabType.Coin]));
        for (var i = 0; i < 3; i++) stage.Relic.Answers.Reply(new GetSpiritResponse { SpiritBornTime = SpiritBornTime });
        stage.Show();
    }

    private int SpiritPolls => stage.Calls.Count(call => call.StartsWith("GetSpirit", StringComparison.Ordinal));

    [Theory]
    [InlineData(true, RelicInterval, RelicInterval + 1f - SpawnStage.SettleSeconds, 1)] // the same report: the poll keeps its time, 30 s from the registration
    [InlineData(true, 5u, 6f, 1)] // a new interval: the poll starts again with it
    [InlineData(false, RelicInterval, 30f, 0)] // no longer wanted: the poll stops
    public void A_spirit_condition_restarts_the_poll_only_when_it_changes(bool shouldRequest, uint requestTime, float wait, int polls)
    {
        stage.Registrations.SpiritCondition.OnRequestConditionChange(shouldRequest, requestTime);

        stage.Ui.Wait(wait);

        Assert.Equal(polls, SpiritPolls);
    }

    [Fact]
    public void A_poll_asks_again_one_interval_after_each_reply()
    {
        stage.Ui.Wait(RelicInterval + SpiritBornTime + 1f - SpawnStage.SettleSeconds);

        Assert.Equal(2, SpiritPolls);
    }

    [Fact]
    public void A_pause_stops_the_polls_and_a_resume_registers_again_and_reloads_the_relic()
    {
        stage.Ui.Stage.SetPaused(true);
        stage.Ui.Wait(RelicInterval);
        Assert.Equal(0, SpiritPolls);

        stage.Ui.Stage.SetPaused(false);
        stage.Ui.Tick(3);

        Assert.Contains("GetContainer 1001", stage.Calls);
    }
}
