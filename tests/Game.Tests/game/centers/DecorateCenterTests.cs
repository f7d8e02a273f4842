/*
 * Checks how adornments are owned, placed in a relic's foreground or background, and reported to a
 * listener. The constructor registers the log before logging in with one relic, so a test sees
 * every line the center writes from then on. Adornment id 0 stands for an empty place.
 */
using Script.Data.Relic;
using Script.Source.Backend.Api;
using Script.Source.Game;

namespace Script.Tests.Centers;

public class DecorateCenterTests
{
    private readonly DecorateCenter center = new();
    private readonly EventLog log = new("decorate");

    public DecorateCenterTests()
    {
        center.RegisterRelicListener(log);
        center.Login(
            [new ContainerBody { Uid = 101, Id = 11, ForegroundDecorate = 4, BackgroundDecorate = 0 }],
            [8, 4, 6],
            Rows.Containers());
    }

    [Fact]
    public void Login_keeps_the_owned_order_and_marks_what_stands_in_a_relic_as_in_use()
    {
        Assert.Equal([new(8u, false), new(4u, true), new(6u, false)], center.GetAllDecorate());
        // The listener was registered before the login, so an empty log shows that login itself
        // reports nothing.
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void A_relic_is_reported_foreground_first_and_an_unknown_one_not_at_all()
    {
        center.RequestRelicData(1);
        center.RequestRelicData(2);

        Assert.Equal(["decorate 1 Foreground 4", "decorate 1 Background 0"], log.Lines);
    }

    [Fact]
    public void Placing_another_adornment_frees_the_one_it_replaces_and_placing_none_frees_it_too()
    {
        // Adornment 4 held this place and becomes free as 6 moves in; the order of the owned list
        // does not change.
        center.SetDecorate(1, DecorateType.Foreground, 6);
        Assert.Equal([new(8u, false), new(4u, false), new(6u, true)], center.GetAllDecorate());

        center.SetDecorate(1, DecorateType.Foreground, 0);

        Assert.False(center.GetAllDecorate()[6]);
        Assert.Equal(["decorate 1 Foreground 6", "decorate 1 Foreground 0"], log.Lines);
    }

    [Fact]
    public void Placing_in_a_relic_without_adornments_starts_its_places_with_the_place_set_and_the_other_empty()
    {
        center.SetDecorate(2, DecorateType.Background, 8);
        // Drops the line written by the placement, leaving only what the request reports.
        log.Lines.Clear();

        center.RequestRelicData(2);

        // Background comes first here because it was the place set first; the foreground-first
        // order holds for places filled at login.
        Assert.Equal(["decorate 2 Background 8", "decorate 2 Foreground 0"], log.Lines);
        Assert.True(center.GetAllDecorate()[8]);
    }

    [Fact]
    public void Buying_adds_an_adornment_at_the_end_and_leaves_one_already_in_use_as_it_is()
    {
        center.GetNewDecorate(9);
        // Adornment 4 is owned and in use, so it is neither added twice nor reset to free.
        center.GetNewDecorate(4);

        Assert.Equal([new(8u, false), new(4u, true), new(6u, false), new(9u, false)], center.GetAllDecorate());
    }

    [Fact]
    public void Logout_forgets_owned_adornments_and_places_but_keeps_the_listener()
    {
        center.Logout();
        center.RequestRelicData(1);
        // Placing works without owning: 4 was forgotten at logout, yet it returns to the list as
        // in use.
        center.SetDecorate(1, DecorateType.Foreground, 4);

        Assert.Equal([new(4u, true)], center.GetAllDecorate());
        Assert.Equal(["decorate 1 Foreground 4"], log.Lines);
    }
}
