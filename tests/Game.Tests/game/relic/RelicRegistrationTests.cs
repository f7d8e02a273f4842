/*
 * Checks what the views of a relic hear when they register, while they stay registered and after
 * they leave. Each test logs in with made-up container bodies, registers a RelicViews through the
 * fixture or the repository, and compares the short lines it wrote, whose order counts. xUnit
 * builds a new class instance for each test, so the fixture's centers, clock and load counters
 * start afresh every time.
 */
using Script.Tests.Centers;
using static Script.Tests.Relic.RelicFixture;
using GrabType = Script.Source.Backend.Api.GrabData.GrabType;

namespace Script.Tests.Relic;

public class RelicRegistrationTests
{
    private readonly RelicFixture fixture = new();

    [Fact]
    public void Registering_reports_the_relics_level_item_adornments_spirits_buffs_and_both_conditions()
    {
        // The two heroes fill slots 1 and 2, and the coin buff takes index 1. Item 5 becomes "item
        // 2 Lamp" because the line shows the item's position, not its id. No background is given,
        // yet it is still reported with an empty model, hence the trailing space in "decorate
        // Background ".
        fixture.Login(Body(PumpkinUid, 11, [1, 2], [GrabType.Coin], itemUse: 5, foreground: 9));

        var views = fixture.ShowRelic();

        Assert.Equal(
        [
            "level 2", "item 2 Lamp", "decorate Foreground Tree", "decorate Background ",
            "spirits 1:Hero1,2:Hero2", "buffs 1:Coin", "spirit True 30", "buff True 30",
        ], views.Lines);
    }

    [Fact]
    public void Spirit_conditions_reach_the_view_only_once_a_container_was_reported_since_the_start()
    {
        fixture.Login(Body(PumpkinUid, 11, [1, 2]));
        var views = new RelicViews();

        // Only the spawn listener is registered here, on views that ShowRelic never touched, so no
        // container report comes before it. The buff condition does not wait for one and is heard
        // at once.
        fixture.Repository.RegisterSpawnListener(Pumpkin, views, views, views, views.SpiritCondition, views.BuffCondition).ReadValue();

        Assert.Empty(views.Of("spirit"));
        Assert.Equal(["buff True 30"], views.Of("buff"));
    }

    [Fact]
    public void The_tables_are_loaded_once_for_all_registrations()
    {
        fixture.Login(Body(PumpkinUid, 11, [1, 2]));

        fixture.ShowRelic();
        fixture.ShowRelic();

        // Both ShowRelic calls register a full set of views, so a count of 2 would mean that a
        // registration read its table again.
        Assert.Equal([1, 1, 1], new[] { fixture.HeroTable.Loads, fixture.ContainerTable.Loads, fixture.MonsterTable.Loads });
    }

    [Fact]
    public void Views_that_unregistered_hear_nothing_more()
    {
        fixture.Login(Body(PumpkinUid, 11, [1, 2]));
        var views = fixture.ShowRelic();
        // Registration has already written lines, so they are cleared first; whatever stands in
        // the list at the end must have come after the listeners left.
        views.Clear();
        fixture.Repository.UnregisterRelicListener(Pumpkin);
        fixture.Repository.UnregisterSpawnListener(Pumpkin);
        fixture.Repository.UnregisterMonsterListener(Pumpkin);

        // These requests make the centers report again, which would write new lines if a listener
        // were still attached.
        fixture.Spawn.RequestSpawnData(Pumpkin);
        fixture.Groups.RequestRelicData();

        Assert.Empty(views.Lines);
    }

    [Fact]
    public void The_pet_shows_in_the_relic_it_stands_in_and_leaves_it_when_the_partner_moves_to_another_relic()
    {
        fixture.Login(Body(MonsterRelicUid, 31), Body(PumpkinUid, 11));
        fixture.SelectDlcPartner();
        var monsterRelic = fixture.ShowRelic();
        // The pet was placed while the monster relic, the first body of the login, was current.
        // Entering the other relic does not move it; only UsePartner does.
        fixture.Enter(Pumpkin);
        var pumpkin = fixture.ShowRelic();

        fixture.Clock.Advance(10);
        fixture.Partners.UsePartner(Pumpkin, 12);

        var placed = SteppingClock.StartSeconds + 120;
        // The second registration asks for the pet afresh, and every report asked for is shown.
        Assert.Equal([$"pet 12 Cat {placed}", $"pet 12 Cat {placed}", "pet 0  0"], monsterRelic.Of("pet"));
        // The pet's time is the clock at placing plus 120 seconds, so a move 10 seconds later
        // gives placed + 10. The relic left behind hears group 0 with an empty model and time 0,
        // which prints as "pet 0  0" with two spaces.
        Assert.Equal([$"pet 12 Cat {placed + 10}"], pumpkin.Of("pet"));
    }

    [Fact]
    public void A_new_place_in_the_same_relic_shows_the_pet_again_and_a_bare_repeat_does_not()
    {
        fixture.Login(Body(PumpkinUid, 11));
        fixture.SelectDlcPartner(PumpkinUid);
        var views = fixture.ShowRelic();

        // 121 seconds is one more than the 120 a place lasts. The first call then yields a new
        // time, first + 121, while the second runs with the clock unmoved and adds no third line.
        fixture.Clock.Advance(121);
        fixture.Partners.SetPartnerLocate(Pumpkin);
        fixture.Partners.SetPartnerLocate(Pumpkin);

        var first = SteppingClock.StartSeconds + 120;
        Assert.Equal([$"pet 12 Cat {first}", $"pet 12 Cat {first + 121}"], views.Of("pet"));
    }
}
