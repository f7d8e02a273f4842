using Tallowmere.Server.Content;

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
        var firstGroup = tables.Groups.MinBy(group => group.Id)!;
        Assert.Equal(firstGroup.StartContainerId, starter.ContainerId);
        Assert.Contains(tables.Containers, container => container.Id == starter.ContainerId && container.Group == firstGroup.Id);
        Assert.Contains(tables.Heroes, hero => hero.Id == starter.FirstSpiritHeroId && hero.GroupId == firstGroup.Id);
        Assert.NotEmpty(starter.ItemIds);
        Assert.All(starter.ItemIds, id => Assert.Contains(tables.Items, item => item.Id == id && item.Group == firstGroup.Id));
    }
}
