/*
 * Checks which buffs appear in a spawn point, under which token, and which are held back. The
 * constructor logs in without buffs and shows the relic, so the slot starts empty. Report hands a
 * buff straight to the view's listener, while the test of buffs that cannot lie goes through the
 * repository, because it also checks whether the buff is kept there.
 */
using Script.Source.Game;
using Script.Tests.Centers;
using Script.Ui.Relic.Buff;
using static Script.Tests.Relic.RelicFixture;
using GrabType = Script.Source.Backend.Api.GrabData.GrabType;

namespace Script.Tests.Relic.Ui;

public class SpawnBuffPlacementTests
{
    private const int Slot = 3;
    /// <summary>
    /// Ten minutes past the clock's start, so a buff with this end is still running.
    /// </summary>
    private const uint Later = SteppingClock.StartSeconds + 600;

    private readonly SpawnStage stage = new();

    public SpawnBuffPlacementTests()
    {
        stage.Relic.Login(Body(PumpkinUid, 11));
        stage.Show();
    }

    private void Report(GrabType type, uint endTimestamp)
    {
        stage.Registrations.Buffs.OnNewBuffs(new Dictionary<int, Buff> { [Slot] = new(type, endTimestamp) });
        // A buff does not appear in the same frame, so tests look only after the stage has
        // settled.
        stage.Settle();
    }

    /// <summary>
    /// Both advertisement types share one token, so the name alone does not tell them apart.
    /// </summary>
    [Theory]
    [InlineData(GrabType.Coin, "Buff001")]
    [InlineData(GrabType.Time, "Buff002")]
    [InlineData(GrabType.AdvertisementCoin, "Buff003")]
    [InlineData(GrabType.AdvertisementTime, "Buff003")]
    [InlineData(GrabType.RedEnvelope, "Buff004")]
    [InlineData(GrabType.Attack, "Buff005")]
    [InlineData(GrabType.Crumb, "Crumb")]
    public void A_buff_lies_in_its_point_as_the_token_of_its_type_until_its_end(GrabType type, string token)
    {
        Report(type, Later);

        var buff = stage.ActorIn(SpawnStage.Buff, Slot)!;
        Assert.Equal(token, buff.Name);
        Assert.Equal(Later, buff.GetComponent<BuffBehaviour>()!.EndTimestamp);
    }

    /// <summary>
    /// Three outcomes without a token: the response types stay in the repository unseen, a buff
    /// that ended one second ago is removed from it, and a spirit, being no buff, stays but logs a
    /// crash line.
    /// </summary>
    [Theory]
    [InlineData(GrabType.AdvertisementResponseCoin, Later, false, "")]
    [InlineData(GrabType.AdvertisementResponseTime, Later, false, "")]
    [InlineData(GrabType.Coin, SteppingClock.StartSeconds - 1, true, "")]
    [InlineData(GrabType.Spirit, Later, false, "buff type not defined")]
    public void A_buff_that_cannot_lie_is_not_shown(GrabType type, uint endTimestamp, bool removed, string crash)
    {
        stage.Relic.Spawn.SetBuffResult(Pumpkin, new Dictionary<int, Buff> { [Slot] = new(type, endTimestamp) });
        stage.Settle();

        Assert.Null(stage.ActorIn(SpawnStage.Buff, Slot));
        // Separates a buff that is only not shown from one that is dropped.
        Assert.Equal(!removed, stage.Relic.Spawn.GetCurrentBuffs(Pumpkin).ContainsKey(Slot));
        Assert.Equal(crash.Length == 0 ? [] : [crash], stage.Relic.CrashLines);
    }

    [Fact]
    public void A_new_buff_for_a_point_whose_buff_is_still_leaving_is_not_shown()
    {
        Report(GrabType.Coin, Later);
        // Starts the leaving but does not settle, so the old token still holds the point when the
        // next buff is reported.
        stage.ActorIn(SpawnStage.Buff, Slot)!.GetComponent<BuffBehaviour>()!.OnBuffOut();

        stage.Registrations.Buffs.OnNewBuffs(new Dictionary<int, Buff> { [Slot] = new(GrabType.Time, Later) });
        stage.Settle();

        // Its pause over while the grabbed buff was still rising away, the new one never came; now the point is empty.
        Assert.Null(stage.ActorIn(SpawnStage.Buff, Slot));
    }
}
