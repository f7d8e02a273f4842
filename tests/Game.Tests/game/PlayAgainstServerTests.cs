using Script.Source.Game;
using Script.Tests.Support;

namespace Script.Tests.Game;

public sealed class PlayAgainstServerTests : IAsyncLifetime
{
    private PlayHarness play = null!;

    public async Task InitializeAsync() => play = await PlayHarness.StartAsync();

    public async Task DisposeAsync() => await play.DisposeAsync();

    [Fact]
    public void A_new_player_fills_the_game_state_from_the_server()
    {
        var relic = play.SignUp();

        var groups = play.Game.Container.Resolve<GroupCenter>();
        var player = play.Game.Container.Resolve<PlayerCenter>().GetPlayer();
        Assert.Equal(relic.GroupId, groups.CurrentGroupId);
        Assert.NotEmpty(relic.RelicPath);
        Assert.True(player.Coin > 0);
    }
}
