/*
 * Checks how `MonsterCenter` keeps one standing monster per relic group, wears it down by hits and
 * pays its drop. The constructor registers the listeners and logs in a monster of 100 health in
 * group 3, so tests use that group for a standing monster and group 2 or 9 for an empty one. `Hit`
 * wraps `AttackMonster`, while `SetMonster` brings the next monster and lets queued hits strike
 * it. Both listeners write to the same `log.Lines`, so the asserted lists also fix the order of
 * requests and health reports.
 */
using Script.Data;
using Script.Source.Game;
using Script.Tools;
using TallowmereTable.TableData;

namespace Script.Tests.Centers;

public class MonsterCenterTests
{
    private const uint MonsterGroup = 3;

    private readonly MonsterCenter center = new();
    private readonly Dictionary<uint, MonsterTableData> monsters = Rows.Monsters();
    private readonly EventLog log = new("health");

    public MonsterCenterTests()
    {
        // A health line reads: group, damage of the hit, health left, then the drop or a dash.
        center.RegisterRelicListener(log.Beside("request"), log);
        center.Login([Rows.Container(301, 31, enemyId: 7, enemyHp: 100)], Rows.Containers());
    }

    private bool Hit(uint attack, uint bonusAttack, uint bonusCoin, out PaymentInfo drop, uint groupId = MonsterGroup) =>
        center.AttackMonster(groupId, attack, monsters, bonusAttack, bonusCoin, out drop);

    [Fact]
    public void Hits_wear_the_monster_down_and_the_one_that_reaches_its_health_fells_it_with_the_coin_bonus_in_the_drop()
    {
        // The first hit leaves 100 - 30 = 70 and pays nothing, although a coin bonus was passed.
        // The second deals 60 + 10 = 70, which exactly fells the monster, and pays 40 + 5 = 45
        // coins.
        Assert.False(Hit(30, 0, 5, out var none));
        Assert.True(Hit(60, 10, 5, out var drop));

        Assert.Equal(new PaymentInfo(PaymentType.None, 0), none);
        Assert.Equal(new PaymentInfo(PaymentType.Coin, 45), drop);
        Assert.Equal(["health 3 30 70 -", "health 3 70 0 Coin:45"], log.Lines);
        Assert.False(center.TryGetMonster(MonsterGroup, out _));
    }

    [Fact]
    public void The_partner_attack_bonus_adds_to_the_hit()
    {
        Hit(10, 5, 0, out _);

        Assert.True(center.TryGetMonster(MonsterGroup, out var monster));
        Assert.Equal(85u, monster.Health);
        Assert.Equal(["health 3 15 85 -"], log.Lines);
    }

    [Fact]
    public void Hits_without_a_monster_queue_with_their_bonus_and_strike_the_next_monster_of_any_relic()
    {
        // Both hits are stored with their bonus included, as 25 and 45. They come from group 2 but
        // strike the monster set in group 9, so the queue is shared between groups.
        Hit(20, 5, 0, out _, groupId: 2);
        Hit(40, 5, 0, out _, groupId: 2);
        Assert.Empty(log.Lines);

        center.SetMonster(9, 6, new Monster(8, 50), monsters[8]);

        // The 25 leaves 25 of 50, then the 45 fells the monster and is reported in full. The drop
        // is 3 diamonds plus the bonus of 6 given to `SetMonster`. A fall to a queued hit asks for
        // the next monster before it reports the health.
        Assert.Equal(["health 9 25 25 -", "request 9", "health 9 45 0 Diamond:9"], log.Lines);
        Assert.False(center.TryGetMonster(9, out _));
    }

    [Fact]
    public void Hits_left_after_a_queued_fall_wait_for_the_monster_after_it()
    {
        Hit(80, 0, 0, out _, groupId: 2);
        Hit(15, 0, 0, out _, groupId: 2);

        // The 80 fells the first monster of 50 and its surplus of 30 is lost. The 15 stays queued
        // and takes the second monster to 35. With a null table row the fall is reported without a
        // drop.
        center.SetMonster(2, 0, new Monster(8, 50), null);
        center.SetMonster(2, 0, new Monster(8, 50), null);

        Assert.Equal(["request 2", "health 2 80 0 -", "health 2 15 35 -"], log.Lines);
        Assert.True(center.TryGetMonster(2, out var monster));
        Assert.Equal(35u, monster.Health);
    }

    [Fact]
    public void A_relic_asks_for_a_monster_once_until_one_is_set()
    {
        center.RequestMonster(2);
        center.RequestMonster(2);
        // Setting a monster ends the pending request, which is why the third call is passed on
        // while the second was swallowed.
        center.SetMonster(2, 0, new Monster(8, 50), monsters[8]);
        center.RequestMonster(2);

        Assert.Equal(["request 2", "request 2"], log.Lines);
    }

    [Fact]
    public void The_monster_is_reported_on_demand_as_it_stands()
    {
        // A report on demand shows a damage of 0 and the full health. Group 2 has no monster, so
        // its request adds no line.
        center.RequestData(MonsterGroup);
        center.RequestData(2);

        Assert.Equal(["health 3 0 100 -"], log.Lines);
    }

    [Fact]
    public void A_falling_monster_without_a_table_row_fails_and_is_gone()
    {
        // A null row is accepted here because a direct hit looks the drop up in the table passed
        // to `AttackMonster`. Id 404 is missing there, and the monster is already removed when
        // that lookup throws.
        center.SetMonster(2, 0, new Monster(404, 10), null);

        Assert.Throws<KeyNotFoundException>(() => Hit(10, 0, 0, out _, groupId: 2));
        Assert.False(center.TryGetMonster(2, out _));
    }

    [Fact]
    public void The_next_login_drops_the_monsters_requests_and_queued_hits_of_the_account_before()
    {
        center.RequestMonster(2);
        Hit(30, 0, 0, out _, groupId: 2);

        // Container 301 now comes without an enemy, so group 3 ends up empty, while container 201
        // puts a monster in group 2. The repeated request gets through because the pending one was
        // forgotten, and the full 50 health shows that the queued 30 was dropped.
        center.Login([Rows.Container(301, 31), Rows.Container(201, 21, enemyId: 8, enemyHp: 50)], Rows.Containers());
        center.RequestMonster(2);
        center.SetMonster(2, 0, new Monster(8, 50), monsters[8]);

        Assert.False(center.TryGetMonster(MonsterGroup, out _));
        Assert.True(center.TryGetMonster(2, out var monster));
        Assert.Equal(50u, monster.Health);
        Assert.Equal(["request 2", "request 2"], log.Lines);
    }

    [Fact]
    public void A_container_without_a_table_row_fails_the_login()
    {
        Assert.Throws<KeyNotFoundException>(() => center.Login([Rows.Container(1, 404, enemyId: 7, enemyHp: 1)], Rows.Containers()));
    }

    [Fact]
    public void Without_listeners_hits_and_requests_still_change_the_state()
    {
        // Null takes the place of the listeners from the constructor, so the log stays empty while
        // the hit still pays its drop.
        center.RegisterRelicListener(null, null);

        center.RequestMonster(MonsterGroup);
        Assert.True(Hit(100, 0, 0, out var drop));

        Assert.Equal(new PaymentInfo(PaymentType.Coin, 40), drop);
        Assert.Empty(log.Lines);
    }
}
