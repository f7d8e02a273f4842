/*
 * Checks the game's own content tables, loaded from the default content directory, rather than a
 * small test set. One test checks the tables and the starter relic derived from them; the other
 * two seed fixture users into a temporary store and look up what was stored in the same tables. A
 * content edit that leaves a seeded relic without a valid hero, monster or partner bonus therefore
 * fails here.
 */
using Tallowmere.Server.Accounts;
using Tallowmere.Server.Content;
using Tallowmere.Server.Fixtures;
using Tallowmere.Server.Play;
using Tallowmere.Server.Tests.Support;

namespace Tallowmere.Server.Tests;

public sealed class BuiltInContentTests
{
    [Fact]
    public void The_game_built_in_tables_are_all_served_and_start_a_new_player_in_the_first_group_with_a_spirit()
    {
        var tables = ContentTables.Load(new ServerOptions().ContentDirectory);

        var starter = StarterRelic.From(tables);

        Assert.Equal(KnownTables.Names, tables.TableNames);
        Assert.NotNull(starter);
        // The first group is the one with the lowest id, not the first row, so the order of rows
        // in the table does not matter.
        var firstGroup = tables.Groups.MinBy(group => group.Id)!;
        Assert.Equal(firstGroup.StartContainerId, starter.ContainerId);
        Assert.Contains(tables.Containers, container => container.Id == starter.ContainerId && container.Group == firstGroup.Id);
        Assert.Contains(tables.Heroes, hero => hero.Id == starter.FirstSpiritHeroId && hero.GroupId == firstGroup.Id);
        // Needed before the check below, since Assert.All passes on an empty list.
        Assert.NotEmpty(starter.ItemIds);
        Assert.All(starter.ItemIds, id => Assert.Contains(tables.Items, item => item.Id == id && item.Group == firstGroup.Id));
    }

    [Fact]
    public void The_game_built_in_tables_seed_three_friends_whose_relics_pay_visitors_and_hold_monsters_where_they_can()
    {
        var tables = ContentTables.Load(new ServerOptions().ContentDirectory);
        using var folder = new StoreFolder();

        folder.State.Write(data =>
        {
            new SeededFriends(tables).SeedInto(data, 1_700_000_000);
            return true;
        });

        var friends = folder.State.Read(data => SeededFriends.Uids.Select(uid => data.Users[uid]).ToList());
        // The friends hold one, two and three relics, in the order of their uids.
        Assert.Equal([1, 2, 3], friends.Select(friend => friend.Containers.Count));
        var relics = friends.SelectMany(friend => friend.Containers).ToList();
        Assert.All(relics, relic => Assert.NotEmpty(relic.Spirits));
        // A hero missing from the tables yields null, and null > 0 is false, so an unknown id
        // fails the check just as a hero that pays nothing does.
        Assert.All(relics.SelectMany(relic => relic.Spirits.Values), hero => Assert.True(tables.FindHero(hero)?.FriendPaymentAmount > 0));
        var monsterRelics = relics.Where(relic => tables.FindContainer(relic.Id)!.IsMonsterRelic).ToList();
        Assert.NotEmpty(monsterRelics);
        // Monsters must start at full health. The relics were filtered to monster relics first,
        // because only those have to hold one.
        Assert.All(monsterRelics, relic => Assert.Equal(tables.FindMonster(relic.EnemyId)?.Hp, relic.EnemyHp));
    }

    [Fact]
    public void The_game_built_in_tables_hold_the_busy_fixture_in_a_top_level_monster_relic_where_its_partner_gives_a_bonus()
    {
        var tables = ContentTables.Load(new ServerOptions().ContentDirectory);
        using var folder = new StoreFolder();

        folder.State.Write(data =>
        {
            new BusyMonsterRelic(tables, StartingCurrencies.Default).SeedInto(data, 1_700_000_000);
            return true;
        });

        var user = folder.State.Read(data => data.Users[BusyMonsterRelic.Uid]);
        var relic = Assert.Single(user.Containers);
        var row = tables.FindContainer(relic.Id)!;
        Assert.True(row.IsMonsterRelic);
        // The expected level is computed from the relic's own group, so the test follows the
        // tables if levels are added.
        Assert.Equal(tables.Containers.Where(container => container.Group == row.Group).Max(container => container.Level), row.Level);
        Assert.Equal((15, 5), (relic.Spirits.Count, relic.Buffs.Count));
        Assert.Equal(tables.FindMonster(relic.EnemyId)?.Hp, relic.EnemyHp);
        // The partner must stand in this very relic, as the bonus checked next is worked out for
        // this user and relic together.
        Assert.Equal(relic.Uid, user.Player.PartnerLocateContainerUid);
        Assert.NotEqual(PartnerBonus.None, new PartnerBonuses(tables).In(user, relic));
    }
}
