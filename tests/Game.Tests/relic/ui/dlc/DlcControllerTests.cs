/*
 * Plays fights on a monster relic through the real repository and checks the monster, the health
 * bar, the rising labels and the web calls. A test shows a relic body on the FightStage, grabs
 * spirits by slot, and runs frames so that queued hits can play. Grabs change the stored health at
 * once, while the controller plays the hits spaced out. After a kill, or a failed fetch, a new
 * monster arrives only with the enemy request that follows a post, so those tests script the
 * replies in that order before calling Send.
 */
using Platform.Physics;
using Script.Data.Relic;
using Script.Source.Backend.Api;
using Script.Tests.Ui;
using Script.Ui.Relic.Dlc;
using static Script.Tests.Relic.RelicFixture;

namespace Script.Tests.Relic.Ui.Dlc;

public class DlcControllerTests
{
    private const double Frame = UiFixture.Frame;

    // The frame clock adds up sixtieths, so a wait of whole frames may read a hair short.
    private const double Slack = 1e-6;

    private readonly FightStage stage = new();

    /// <summary>
    /// With no enemy id the body names no monster, and the fight asks the server for one as soon as
    /// it is shown.
    /// </summary>
    private static ContainerBody MonsterRelicBody(IEnumerable<uint> heroes, uint enemyId = 0, uint enemyHp = 0) =>
        Body(MonsterRelicUid, 31, heroes, enemyId: enemyId, enemyHp: enemyHp);

    [Fact]
    public void The_known_monster_shows_at_its_stored_health_untouchable_and_the_registrations_report_plays_nothing()
    {
        stage.Show(MonsterRelicBody([], MonsterId, 60));

        stage.Run(1f);

        var monster = stage.Monster!;
        Assert.Equal("Monster01", monster.Node.Name);
        Assert.Same(stage.MonsterPoint, monster.Node.Parent);
        Assert.True(monster.IsReady);
        // Inactive nodes are included, so a collider on a hidden part cannot escape the check.
        Assert.All(monster.Node.GetComponentsInChildren<Collider>(includeInactive: true), collider => Assert.False(collider.Enabled));
        Assert.Equal(0.6f, stage.HpBar.Value, 3);
        // One step per health point plus one for the empty bar: 100 health gives 101 steps.
        Assert.Equal((int)MonsterHp + 1, stage.HpBar.NumberOfSteps);
        Assert.Empty(stage.Damages);
        Assert.Empty(stage.Swipes);
        // The login already named the monster, so nothing had to be fetched.
        Assert.Empty(stage.Relic.Answers.Calls);
        Assert.Single(stage.CatPoint.Children);
    }

    /// <summary>
    /// The bar shows health over full health, with full health plus one steps: 4 of 10 gives 0.4
    /// and 11 steps. A full health of 0 gives an empty bar with a single step.
    /// </summary>
    [Theory]
    [InlineData(4u, 10u, 0.4f, 11)]
    [InlineData(10u, 10u, 1f, 11)]
    [InlineData(5u, 0u, 0f, 1)]
    public void A_monster_set_shows_its_health_over_its_full_health_on_the_bar(uint health, uint maxHealth, float value, int steps)
    {
        stage.Show(MonsterRelicBody([], MonsterId, MonsterHp));

        stage.Fight.SetMonster(new MonsterShowData("Monster03", health, maxHealth));

        Assert.Equal(value, stage.HpBar.Value, 3);
        Assert.Equal(steps, stage.HpBar.NumberOfSteps);
    }

    [Fact]
    public void Five_quick_hits_play_one_after_another_each_two_tenths_of_a_second_after_the_one_before()
    {
        stage.Show(MonsterRelicBody(Enumerable.Repeat(AttackHero, 5), MonsterId, MonsterHp));

        // All five grabs fall in the same frame, so the spacing measured below comes from the
        // controller alone.
        stage.Grab(1, 2, 3, 4, 5);
        stage.Run(2f);

        Assert.Equal(["10", "10", "10", "10", "10"], stage.Damages.Select(damage => damage.Text));
        AssertSpacedByTheInterval(stage.Damages.Select(damage => damage.Time).ToList());
        Assert.Equal(5, stage.Swipes.Count);
        // The cat's swipe starts in the frame of the damage number or in the one after it.
        for (var i = 0; i < 5; i++) Assert.InRange(stage.Swipes[i] - stage.Damages[i].Time, 0, Frame + Slack);
        // Five hits of 10 take 100 health down to 50.
        Assert.Equal(0.5f, stage.HpBar.Value, 3);
        Assert.True(stage.Monster is { IsGone: false });
        Assert.Empty(stage.Drops);
    }

    [Fact]
    public void A_kill_shows_the_death_and_the_drop_empties_the_bar_and_the_next_hit_waits_for_the_next_monster()
    {
        // A health of 20 makes the second hit of 10 the killing one.
        stage.Show(MonsterRelicBody([AttackHero, AttackHero, AttackHero], MonsterId, 20));
        var first = stage.Monster!;

        stage.Grab(1, 2);
        // Just long enough for the second hit, which plays 0.2 s after the first.
        stage.Run(0.2f);

        Assert.Equal(FightControllers.Dead, first.Node.GetComponentInChildren<Platform.Animation.Animator>()!.CurrentState.Name);
        // The dying monster's node still stands at the point, but the stage does not count a
        // monster in its death state.
        Assert.Null(stage.Monster);
        stage.Run(1.5f);

        Assert.Equal(["10", "10"], stage.Damages.Select(damage => damage.Text));
        var drop = Assert.Single(stage.Drops);
        Assert.Equal("+" + MonsterDropCoins, drop.Text);
        Assert.InRange(drop.Time - stage.Damages[1].Time, DlcController.DropDelay - Slack, DlcController.DropDelay + 2 * Frame);
        Assert.Equal(0f, stage.HpBar.Value);
        Assert.True(first.Node.IsDestroyed);
        Assert.Null(stage.Monster);

        // No monster stands here now, so this hit is held until the fetched one is ready.
        stage.Grab(3);
        stage.Relic.Answers.Reply(new PostMultiGrabResponse { SpiritBornTime = SpiritBornTime });
        stage.Relic.Answers.Reply(new GetEnemyResponse { EnemyId = MonsterId, EnemyHp = MonsterHp });
        stage.Send();
        while (stage.Damages.Count < 3 && stage.Time < 10f) stage.Tick();

        // Nothing was sent before Send, so the three grabs share one post and the enemy request
        // follows it.
        Assert.Equal(["PostMultiGrab 3001 Spirit:1,Spirit:2,Spirit:3", "GetEnemy 31"], stage.Relic.Answers.Calls);
        Assert.True(stage.Monster is { IsReady: true, IsGone: false });
        Assert.Equal("10", stage.Damages[2].Text);
        stage.Run(0.5f);
        // The held hit landed on the new monster: 100 less 10 leaves 0.9.
        Assert.Equal(0.9f, stage.HpBar.Value, 3);
    }

    [Fact]
    public void A_monster_of_no_full_health_shows_an_empty_bar_before_and_after_a_hit()
    {
        // The body gives 50 health, but the monster's table row has a full health of 0, so there
        // is no ratio to show.
        stage.Show(MonsterRelicBody([AttackHero], FightStage.HealthlessMonsterId, 50));

        Assert.Equal(0f, stage.HpBar.Value);
        stage.Grab(1);
        stage.Run(0.5f);

        Assert.Equal(["10"], stage.Damages.Select(damage => damage.Text));
        Assert.Equal(0f, stage.HpBar.Value);
        Assert.Empty(stage.Relic.CrashLines);
    }

    [Fact]
    public void When_the_first_fetch_failed_a_monster_brought_later_is_shown_without_waiting_for_a_kill()
    {
        // Has to be scripted before Show, because the first fetch happens while the relic is being
        // shown.
        stage.Relic.Answers.Fail(new InvalidOperationException("no enemy"));
        stage.Show(MonsterRelicBody([1]));
        // Only the first line is compared, as the rest of a crash entry is not part of the check.
        Assert.Equal(["no enemy"], stage.Relic.CrashLines.Select(line => line.Split('\n')[0]));
        Assert.Null(stage.Monster);

        stage.Grab(1);
        stage.Relic.Answers.Reply(new PostMultiGrabResponse { SpiritBornTime = SpiritBornTime });
        stage.Relic.Answers.Reply(new GetEnemyResponse { EnemyId = MonsterId, EnemyHp = MonsterHp });
        stage.Send();
        stage.Run(0.2f);

        Assert.Equal(["GetEnemy 31", "PostMultiGrab 3001 Spirit:1", "GetEnemy 31"], stage.Relic.Answers.Calls);
        Assert.True(stage.Monster is { IsReady: true });
        Assert.Equal(1f, stage.HpBar.Value);
    }

    [Fact]
    public void After_a_kill_whose_fetch_failed_the_next_post_brings_the_monster_and_the_fight_goes_on()
    {
        // The first hit kills this monster of 10 health. Spirit 1 in slot 2 does not attack; its
        // grab only gives the next post something to send.
        stage.Show(MonsterRelicBody([AttackHero, 1, AttackHero], MonsterId, 10));
        stage.Grab(1);
        stage.Relic.Answers.Reply(new PostMultiGrabResponse { SpiritBornTime = SpiritBornTime });
        // The post succeeds and the enemy request after it fails, which leaves the point empty.
        stage.Relic.Answers.Fail(new InvalidOperationException("no enemy"));
        stage.Send();
        stage.Run(1f);
        Assert.Null(stage.Monster);

        stage.Grab(2);
        stage.Relic.Answers.Reply(new PostMultiGrabResponse { SpiritBornTime = SpiritBornTime });
        stage.Relic.Answers.Reply(new GetEnemyResponse { EnemyId = MonsterId, EnemyHp = MonsterHp });
        stage.Send();
        stage.Run(0.5f);
        stage.Grab(3);
        stage.Run(0.5f);

        Assert.True(stage.Monster is { IsReady: true });
        // One number for the kill and one for slot 3 on the new monster; slot 2 adds none.
        Assert.Equal(["10", "10"], stage.Damages.Select(damage => damage.Text));
        Assert.Equal(0.9f, stage.HpBar.Value, 3);
    }

    [Fact]
    public void A_paused_fight_hears_no_hits_and_hears_them_again_on_resume()
    {
        stage.Show(MonsterRelicBody([AttackHero, AttackHero], MonsterId, MonsterHp));

        stage.Ui.Stage.SetPaused(true);
        stage.Grab(1);
        stage.Ui.Stage.SetPaused(false);
        stage.Run(0.5f);
        stage.Grab(2);
        stage.Run(0.5f);

        Assert.Equal(["10"], stage.Damages.Select(damage => damage.Text));
        // The hit during the pause is never played, yet the repository counted it. The next hit
        // therefore shows 100 less 20, which is 0.8.
        Assert.Equal(0.8f, stage.HpBar.Value, 3);
    }

    [Fact]
    public void A_fight_destroyed_with_its_relic_hears_no_more_hits_and_the_grabs_go_on()
    {
        stage.Show(MonsterRelicBody([AttackHero, AttackHero], MonsterId, MonsterHp));

        // The controller sits on this node and goes with it; the tick completes the destruction
        // before the grabs.
        stage.RelicNode.Destroy();
        stage.Tick();
        stage.Grab(1, 2);

        Assert.True(stage.Relic.Monsters.TryGetMonster(MonsterRelic, out var monster));
        // Both hits of 10 still reached the stored monster, with no view listening.
        Assert.Equal(80u, monster.Health);
        Assert.Empty(stage.Relic.CrashLines);
    }

    /// <summary>
    /// Checks the four gaps between five times. Hits start on whole frames, so a gap may exceed the
    /// interval by up to two frames, but may fall short only by the rounding slack.
    /// </summary>
    private static void AssertSpacedByTheInterval(List<double> times)
    {
        Assert.Equal(5, times.Count);
        for (var i = 1; i < times.Count; i++)
            Assert.InRange(times[i] - times[i - 1], DlcController.AttackInterval - Slack, DlcController.AttackInterval + 2 * Frame);
    }
}
