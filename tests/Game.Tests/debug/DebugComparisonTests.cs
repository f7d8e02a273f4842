/*
 * Checks the tips DebugRepository makes by comparing the relic the client holds with the one the
 * server answers. A test sets the client side with fixture.Login and the server side with
 * fixture.Tools, then starts a request. Ask and Finish release the held replies and run the wait
 * to its end: Ask unwraps the list of tips, Finish keeps the result so that a failure can be
 * examined. In a tip, BrannicContainer is the client's side and FerrowContainer the server's.
 */
using Script.Data.Debug;
using Script.Tests.Support;
using Script.Tools.ApiRecorder;
using GrabType = Script.Source.Backend.Api.GrabData.GrabType;
using static Script.Tests.Debug.DebugFixture;

namespace Script.Tests.Debug;

public sealed class DebugComparisonTests
{
    private readonly DebugFixture fixture = new();

    /// <summary>
    /// Labels carry a colour tag. Slots that agree alternate by position, 708DB0 for the first and
    /// third and 4FB763 for the second, while a slot that differs takes B45D5D on both sides. 無
    /// marks an empty slot and also no item in use. Draw lines pad the id to three digits, so 81
    /// becomes 081.
    /// </summary>
    public static TheoryData<Dictionary<int, uint>, Dictionary<int, uint>, uint, uint[], string[], string[], string, string[]> SpiritCases => new()
    {
        // Slot 1 and 2 alike on both sides, the item in use named, the draws grouped by id, ascending.
        {
            new() { [1] = Ember, [2] = Moss }, new() { [1] = Ember, [2] = Moss }, Lamp, [Pip, Ember, Pip, Moss, Moss, Moss, Moss, Moss],
            ["[708DB0]Ember[-]", "[4FB763]Moss[-]", "[708DB0]無[-]"], ["[708DB0]Ember[-]", "[4FB763]Moss[-]", "[708DB0]無[-]"],
            "Lamp", [" 081 - Ember - 1", " 085 - Moss - 5", " 090 - Pip - 2"]
        },
        // A slot filled on the client and empty on the server, no item in use, nothing drawn.
        {
            new() { [1] = Ember }, new(), 0, [],
            ["[B45D5D]Ember[-]", "[4FB763]無[-]", "[708DB0]無[-]"], ["[B45D5D]無[-]", "[4FB763]無[-]", "[708DB0]無[-]"],
            "無", []
        },
    };

    [Theory]
    [MemberData(nameof(SpiritCases))]
    public void A_spirit_comparison_sets_both_sides_slot_by_slot_and_counts_what_the_server_drew(
        Dictionary<int, uint> client, Dictionary<int, uint> server, uint itemUse, uint[] drawn,
        string[] clientLabels, string[] serverLabels, string item, string[] lines)
    {
        fixture.Login(Body(client, itemUse: itemUse));
        fixture.Tools.Container = Body(server, itemUse: itemUse);
        fixture.Tools.DrawnSpirits = [.. drawn];

        var tip = Ask(fixture.Repository.RequestNewHeroTip())[0];

        // Three slots are read although the cases fill two at most, so the third shows how a slot
        // empty on both sides looks.
        var slots = SlotLabels.Of(tip.BrannicContainer.Heros, tip.FerrowContainer.Heros, 3);
        Assert.Equal(clientLabels, slots.Select(slot => slot.Client));
        Assert.Equal(serverLabels, slots.Select(slot => slot.Server));
        Assert.Equal(("Lantern LV2", item), (tip.BrannicContainer.Container, tip.BrannicContainer.Item));
        Assert.Equal(lines, tip.RandomResult);
        Assert.Equal(AskedAt, tip.Timestamp);
        // One request went out, for the relic that was logged in.
        Assert.Equal([ContainerUid], fixture.Tools.AskedUids);
    }

    [Fact]
    public void A_buff_comparison_counts_each_type_in_the_order_it_first_came_and_writes_an_unnamed_type_as_its_number()
    {
        fixture.Login(Body([], new() { [2] = GrabType.Coin }));
        fixture.Tools.Container = Body([], new() { [2] = GrabType.Time });
        // Time is drawn first and so leads the list, although Coin is drawn more often. The cast
        // value 99 has no name in the enum and is written as its number.
        fixture.Tools.DrawnBuffs = [Drawn(GrabType.Time), Drawn(GrabType.Coin), Drawn((GrabType)99), Drawn(GrabType.Coin), Drawn(GrabType.Coin)];

        var tip = Ask(fixture.Repository.RequestNewBuffTip())[0];

        Assert.Equal(["Time - 1", "Coin - 3", "99 - 1"], tip.RandomResult);
        // Index 1 is the second slot, the one where the client holds Coin and the server Time.
        Assert.Equal(("[B45D5D]Coin[-]", "[B45D5D]Time[-]"), SlotLabels.Of(tip.BrannicContainer.Buffs, tip.FerrowContainer.Buffs, 2)[1]);
    }

    [Fact]
    public void Two_comparisons_in_a_row_list_the_second_first()
    {
        fixture.Login(Body(new() { [1] = Ember }));
        fixture.Tools.Container = Body(new() { [1] = Ember });
        Ask(fixture.Repository.RequestNewHeroTip());
        // Moves the clock so the two tips get different timestamps and their order can be told
        // apart.
        fixture.Clock.UtcNow = fixture.Clock.UtcNow.AddSeconds(5);

        var tips = Ask(fixture.Repository.RequestNewHeroTip());

        Assert.Equal([AskedAt + 5, AskedAt], tips.Select(tip => tip.Timestamp));
        // The list a request returns and the stored list must agree in order.
        Assert.Equal(tips.Select(tip => tip.Timestamp), fixture.Repository.GetAllHeroTip().Select(tip => tip.Timestamp));
    }

    [Fact]
    public void A_hero_without_its_row_fails_the_comparison_and_adds_nothing()
    {
        fixture.Login(Body(new() { [1] = Ember }));
        fixture.Tools.Container = Body(new() { [1] = Rowless });

        // Finish rather than Ask, because Ask would throw the failure here instead of handing it
        // over.
        var result = Finish(fixture.Repository.RequestNewHeroTip());

        Assert.IsType<KeyNotFoundException>(result.ExceptionOrNull());
        Assert.Empty(fixture.Repository.GetAllHeroTip());
    }

    /// <summary>The viewer opens from the start, login and sign-up pages and after a logout, when no relic is current.</summary>
    [Fact]
    public void Without_a_current_relic_a_comparison_fails_sends_nothing_and_adds_nothing()
    {
        // No Login came before this, so there is no relic to ask about.
        var spirits = Finish(fixture.Repository.RequestNewHeroTip());
        var buffs = Finish(fixture.Repository.RequestNewBuffTip());

        Assert.True(spirits.IsFailure && buffs.IsFailure);
        // The failure comes before the tools are called, so no uid was recorded.
        Assert.Empty(fixture.Tools.AskedUids);
        Assert.Empty(fixture.Repository.GetAllHeroTip());
        Assert.Empty(fixture.Repository.GetAllBuffTip());
    }

    [Fact]
    public void A_grab_while_the_reply_travels_shows_no_difference()
    {
        fixture.Login(Body(new() { [1] = Ember }));
        fixture.Tools.Container = Body(new() { [1] = Ember });
        // The request has started, but its reply is held until Ask releases it, which leaves room
        // for the grab in between.
        var asked = fixture.Repository.RequestNewHeroTip();

        fixture.Spawn.GrabSpirit(1, 1, new Dictionary<uint, TallowmereTable.TableData.HeroTableData>
        {
            [Ember] = new() { Id = (ushort)Ember, Name = 6181 },
        });
        var tip = Ask(asked)[0];

        // Ember still matches Ember in the agreeing colour, so the client side is the relic as it
        // stood when asked. Reading it only once the reply is in would report the player's own
        // grab as a difference.
        Assert.Equal(("[708DB0]Ember[-]", "[708DB0]Ember[-]"), SlotLabels.Of(tip.BrannicContainer.Heros, tip.FerrowContainer.Heros, 1)[0]);
    }

    private static Script.Source.Backend.Api.BuffBody Drawn(GrabType type) => new() { Type = type, Index = 1 };

    private List<T> Ask<T>(Script.Source.Backend.Result.ResultYieldInstruction<List<T>> wait) => Finish(wait).GetOrThrow();

    private Script.Source.Backend.Result.Result<T> Finish<T>(Script.Source.Backend.Result.ResultYieldInstruction<T> wait)
    {
        // Must come before the wait is finished, since the wait can't complete while its reply is
        // held.
        fixture.Tools.ReleaseAll();
        return wait.FinishAndDispose();
    }
}
