/*
 * Covers the polls that fetch new buffs and spirits for a relic, and the reload that fetches its
 * whole container. A test scripts the server's answer, starts the call, may enter another relic,
 * and then reads the result, which is when the reply takes effect. Two relics are logged in so
 * that a reply landing in the wrong one shows up.
 */
using Script.Source.Backend.Api;
using static Script.Tests.Relic.RelicFixture;
using GrabType = Script.Source.Backend.Api.GrabData.GrabType;

namespace Script.Tests.Relic;

public class SpawnPollTests
{
    private readonly RelicFixture fixture = new();
    private readonly RelicViews views;

    public SpawnPollTests()
    {
        fixture.Login(Body(PumpkinUid, 11, CoinHeroes(2)), Body(OtherPumpkinUid, 21, CoinHeroes(2)));
        views = fixture.ShowRelic();
        // Registration reports the starting state; clearing it leaves only what a poll causes in
        // the lines the tests compare.
        views.Clear();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void New_buffs_go_to_the_relic_that_was_polled_even_when_another_is_current_by_the_reply(bool leftBeforeReply)
    {
        fixture.Answers.Reply(new GetBuffResponse { BuffResult = [new BuffBody { Index = 4, Type = GrabType.Coin, EndTimestamp = 9 }] });

        // The polled relic is fixed when GetBuff is called, not when the result is read: the
        // recorded call names uid 1001 in both cases, even after the player has entered the other
        // relic.
        var poll = fixture.Repository.GetBuff();
        if (leftBeforeReply) fixture.Enter(OtherPumpkin);
        poll.ReadValue();

        Assert.Equal(["GetBuff 1001"], fixture.Answers.Calls);
        Assert.Equal([4], fixture.Spawn.GetCurrentBuffs(Pumpkin).Keys);
        Assert.Empty(fixture.Spawn.GetCurrentBuffs(OtherPumpkin));
        Assert.Equal(["buffs 4:Coin"], views.Lines);
    }

    /// <summary>
    /// While the relic is current, the view is told only the newly arrived spirit, not the merged
    /// set, though the center then holds three. After leaving, the new interval of 33 still counts,
    /// but the spirit is not added and the relic stays at two.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { "spirit True 33", "buff True 30", "spirits 3:Hero3" })]
    [InlineData(true, new[] { "spirit True 33", "buff True 30" })]
    public void A_spirit_reply_sets_the_polled_relics_interval_and_merges_its_spirits_only_while_that_relic_is_current(
        bool leftBeforeReply, string[] reports)
    {
        fixture.Answers.Reply(new GetSpiritResponse { SpiritBornTime = 33, SpiritResult = [new("3", 3)] });

        var poll = fixture.Repository.GetSpirit();
        if (leftBeforeReply) fixture.Enter(OtherPumpkin);
        poll.ReadValue();

        Assert.Equal(reports, views.Lines);
        Assert.Equal(leftBeforeReply ? 2 : 3, fixture.Spawn.GetCurrentSpirits(Pumpkin).Count);
        Assert.Equal(2, fixture.Spawn.GetCurrentSpirits(OtherPumpkin).Count);
    }

    /// <summary>
    /// Hero 9999 has no table row. It is left out of the "spirits" line while hero 3 from the same
    /// reply is still shown, and the poll succeeds.
    /// </summary>
    [Fact]
    public void A_polled_spirit_the_tables_do_not_know_is_not_shown_and_the_reports_go_on()
    {
        fixture.Answers.Reply(new GetSpiritResponse { SpiritBornTime = 33, SpiritResult = [new("3", 3), new("4", 9999)] });

        Assert.True(fixture.Repository.GetSpirit().Read().IsSuccess);

        Assert.Equal(["spirit True 33", "buff True 30", "spirits 3:Hero3"], views.Lines);
    }

    [Fact]
    public void A_failed_poll_changes_nothing()
    {
        fixture.Answers.Fail(new Exception("500: busy"));

        // Read hands the failure back as a result where ReadValue would not, and not even the
        // request conditions are reported again.
        Assert.True(fixture.Repository.GetSpirit().Read().IsFailure);
        Assert.Empty(views.Lines);
    }

    [Fact]
    public void A_reload_replaces_the_relics_spawn_state_from_the_server_and_reports_it()
    {
        fixture.Answers.Reply(new GetContainerResponse { Container = Body(PumpkinUid, 11, [7, 8, 9]) });

        fixture.Repository.ReloadScene().ReadValue();

        Assert.Equal(["GetContainer 1001"], fixture.Answers.Calls);
        // Heroes 7 to 9 take slots 1 to 3, so the earlier heroes in slots 1 and 2 are replaced
        // rather than merged with. The buffs are reported even when there are none, so that views
        // can clear what they showed.
        Assert.Equal(["spirits 1:Hero7,2:Hero8,3:Hero9", "buffs ", "spirit True 20", "buff True 30"], views.Lines);
    }
}
