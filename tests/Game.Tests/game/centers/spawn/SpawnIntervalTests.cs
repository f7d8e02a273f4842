/*
 * Covers the spirit and buff polling intervals: where they come from, how the time factor scales
 * them, and how a spirit interval of 1, the speed-up, holds back buff polling. Login, ChangeScene,
 * ChangeSpiritBornTime and ChangeBuffBornTime set the intervals, and the polling reports show the
 * result. Tests build their own fixture because the time factor and produce time are constructor
 * arguments. Where RequestSpawnData is used, the first two reports are slot contents and are
 * skipped with a range.
 */
namespace Script.Tests.Spawn;

public class SpawnIntervalTests
{
    private const uint Group = SpawnFixture.Group;

    /// <summary>
    /// Only the buff interval is scaled at login: 15 x 0.5 = 7.5 becomes 7 and 1 x 0.5 becomes 0,
    /// while the server's spirit time passes through, even when it is 0. The 0.7 row needs single
    /// precision: 0.7f x 10 rounds to 7 as a float, but would be 6.9999999 and so 6 as a double.
    /// </summary>
    [Theory]
    [InlineData(1f, 30u, 20u, 20u, 30u)]
    [InlineData(0.5f, 15u, 20u, 20u, 7u)]
    [InlineData(0.7f, 10u, 20u, 20u, 7u)]
    [InlineData(0.5f, 1u, 20u, 20u, 0u)]
    [InlineData(1f, 30u, 0u, 0u, 30u)]
    public void Login_keeps_the_server_spirit_interval_and_scales_the_buff_interval_rounding_down(
        float timePower, uint produceHeroTime, uint serverSpiritTime, uint spiritInterval, uint buffInterval)
    {
        var fixture = new SpawnFixture(timePower, produceHeroTime: produceHeroTime);
        fixture.Login(3, spiritBornTime: serverSpiritTime);

        fixture.Center.RequestSpawnData(Group);

        Assert.Equal([$"spirit g1 True {spiritInterval}", $"buff g1 True {buffInterval}"], fixture.Reports[2..]);
    }

    /// <summary>
    /// Unlike login, ChangeScene scales the spirit time too: 20 x 0.5 = 10 and 1 x 0.5 = 0. In the
    /// last row 3 x 0.25 = 0.75 gives a buff interval of 0.
    /// </summary>
    [Theory]
    [InlineData(1f, 30u, 20u, 20u, 30u)]
    [InlineData(0.5f, 15u, 20u, 10u, 7u)]
    [InlineData(0.5f, 30u, 1u, 0u, 15u)]
    [InlineData(0.25f, 3u, 40u, 10u, 0u)]
    public void A_fresh_container_scales_both_intervals_rounding_down(
        float timePower, uint produceHeroTime, uint serverSpiritTime, uint spiritInterval, uint buffInterval)
    {
        var fixture = new SpawnFixture(timePower, produceHeroTime: produceHeroTime);
        fixture.Login(3);

        fixture.Center.ChangeScene(Group, SpawnFixture.Body(SpawnFixture.ContainerOfGroup, 2, [], serverSpiritTime), fixture.Containers);
        fixture.Center.RequestSpawnData(Group);

        Assert.Equal([$"spirit g1 True {spiritInterval}", $"buff g1 True {buffInterval}"], fixture.Reports[2..]);
    }

    [Fact]
    public void A_spirit_interval_that_rounds_down_to_0_is_reported_as_0_and_not_as_the_speed_up()
    {
        var fixture = new SpawnFixture(timePower: 0.5f);
        fixture.Login(3);
        // The body's spirit time of 1 is scaled to 0 here. Only a stored value of 1 counts as the
        // speed-up, so buffs keep polling in the reports below.
        fixture.Center.ChangeScene(Group, SpawnFixture.Body(SpawnFixture.ContainerOfGroup, 3, [], 1), fixture.Containers);

        fixture.Center.ChangeBuffBornTime(Group, 30);
        fixture.Center.ChangeSpiritBornTime(Group, 0, false);

        Assert.Equal(["buff g1 True 15", "spirit g1 True 0", "buff g1 True 15"], fixture.Reports);
    }

    /// <summary>
    /// With time 1 the buff condition is False although only 4 buffs lie there, so the speed-up
    /// alone stops it. In the last row the caps stop both.
    /// </summary>
    [Theory]
    [InlineData(20u, 14, 4, "spirit g1 True 20", "buff g1 True 30")]
    [InlineData(1u, 14, 4, "spirit g1 True 1", "buff g1 False 30")]
    [InlineData(20u, 15, 5, "spirit g1 False 20", "buff g1 False 30")]
    public void A_new_spirit_interval_reports_both_conditions_and_the_speed_up_stops_buffs(
        uint time, int spirits, int buffs, string spiritCondition, string buffCondition)
    {
        var fixture = new SpawnFixture();
        fixture.Login(spirits, SpawnFixture.Coins(buffs));

        fixture.Center.ChangeSpiritBornTime(Group, time, false);

        Assert.Equal([spiritCondition, buffCondition], fixture.Reports);
    }

    [Fact]
    public void A_container_level_up_does_not_end_the_speed_up()
    {
        var fixture = new SpawnFixture();
        fixture.Login(3);
        fixture.Center.ChangeSpiritBornTime(Group, 1, false);
        fixture.ClearReports();

        fixture.Center.ChangeSpiritBornTime(Group, 30, true);
        fixture.Center.RequestSpawnData(Group);

        // Skipping exactly two reports also proves that the level-up call itself was silent; two
        // extra conditions from it would leave four lines here.
        Assert.Equal(["spirit g1 True 1", "buff g1 True 30"], fixture.Reports[2..]);
    }

    [Fact]
    public void A_container_level_up_without_the_speed_up_sets_the_spirit_interval()
    {
        var fixture = new SpawnFixture();
        fixture.Login(3);

        // The last argument marks a level-up. With an interval of 20 there is no speed-up to
        // protect, so 30 replaces it.
        fixture.Center.ChangeSpiritBornTime(Group, 30, true);

        Assert.Equal(["spirit g1 True 30", "buff g1 True 30"], fixture.Reports);
    }

    /// <summary>
    /// In the second row login brings a spirit time of 1, so the buff report is False, yet it still
    /// carries the new interval of 30. An interval that rounds down to 0 is reported as 0 with
    /// polling on.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 15u, 20u, "buff g1 True 7")]
    [InlineData(1f, 30u, 1u, "buff g1 False 30")]
    [InlineData(0.5f, 1u, 20u, "buff g1 True 0")]
    public void A_new_buff_interval_is_scaled_by_the_time_factor_and_waits_while_the_speed_up_runs(
        float timePower, uint time, uint spiritBornTime, string buffCondition)
    {
        var fixture = new SpawnFixture(timePower);
        fixture.Login(3, spiritBornTime: spiritBornTime);

        fixture.Center.ChangeBuffBornTime(Group, time);

        Assert.Equal([buffCondition], fixture.Reports);
    }
}
