using Script.Data.Partner;
using Script.Source.Backend.Web;
using Script.Source.Game;
using Script.Tests.Centers;
using Script.Tests.Support;
using TallowmereTable.TableData;

namespace Script.Tests.Partner;

/// <summary>The partner repository over the real partner web, against the local game server in this process.</summary>
public sealed class PartnerAgainstServerTests : IAsyncLifetime
{
    private PlayHarness play = null!;

    public async Task InitializeAsync() => play = await PlayHarness.StartAsync();

    public async Task DisposeAsync() => await play.DisposeAsync();

    /// <summary>
    /// The client still has a partner in use that the server has none of (taken off on another device): the server
    /// places it nowhere, which is none of the player's relics.
    /// </summary>
    [Fact]
    public void A_partner_the_server_has_not_in_use_gets_no_place_and_is_asked_about_again_thirty_seconds_later()
    {
        play.SignUp();
        var clock = new SteppingClock();
        var partners = new PartnerCenter(clock) { SelectedPartnerGroupId = 1 };
        var container = play.Game.Container;
        var repository = new PartnerRepository(partners, container.Resolve<GroupCenter>(), container.Resolve<PlayerCenter>(),
            container.Resolve<SpawnCenter>(), container.Resolve<IPartnerWeb>(), new FixedTable<PartnerTableData>([]), clock);

        var first = play.Finish(repository.ChangePartnerLocation());
        var askedAtOnce = repository.ShouldChangeLocation();
        clock.Advance(30);
        var askedLater = repository.ShouldChangeLocation();
        var second = play.Finish(repository.ChangePartnerLocation());

        Assert.Contains("container 0", Assert.IsType<KeyNotFoundException>(first.ExceptionOrNull()).Message);
        Assert.False(askedAtOnce);
        Assert.True(askedLater);
        Assert.IsType<KeyNotFoundException>(second.ExceptionOrNull());
    }
}
