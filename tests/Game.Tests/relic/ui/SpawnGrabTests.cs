/*
 * Plays touches over a shown relic and checks what is grabbed, posted and sent. Each test logs in,
 * calls Show, and then drags through screen points found with Over, which needs the actor to be in
 * its slot already. Calls records the posts, Sends the queued sends and SpiritPages the heroes
 * whose page was opened, so a touch can be judged by each of them apart. The last test holds the
 * pointer down and measures allocation instead.
 */
using System.Numerics;
using Platform.Physics;
using Platform.Scene;
using Script.Tests.Ui;
using Script.Data;
using Script.Ui.Relic;
using TallowmereTable.TableData;
using static Script.Tests.Relic.RelicFixture;
using GrabType = Script.Source.Backend.Api.GrabData.GrabType;

namespace Script.Tests.Relic.Ui;

public class SpawnGrabTests
{
    private const uint NoLabelHero = 40;

    private readonly SpawnStage stage = new();

    /// <summary>
    /// The position is read when called, so the points of a drag are fixed before the first grab
    /// changes the stage.
    /// </summary>
    private Vector2 Over(string kind, int slot) => SpawnStage.ScreenOf(stage.ActorIn(kind, slot)!);

    [Fact]
    public void A_drag_over_a_spirit_then_a_buff_grabs_both_and_posts_the_spirit_when_released()
    {
        // The first list holds the heroes caught before; a hero outside it counts as a first catch
        // and opens its page.
        stage.Relic.Login([1, 2, 3], Body(PumpkinUid, 11, CoinHeroes(3), [GrabType.Coin]));
        stage.Show();

        stage.Drag(Over(SpawnStage.Hero, 2), Over(SpawnStage.Buff, 1));

        // The buff comes first although the spirit was touched first, because the spirit's post
        // waits for the release.
        Assert.Equal(["PostMultiGrab 1001 Coin:1", "PostMultiGrab 1001 Spirit:2"], stage.Calls);
        Assert.Null(stage.ActorIn(SpawnStage.Hero, 2));
        Assert.NotNull(stage.Point(SpawnStage.Hero, 2).GetComponentInChildren<PaymentGet>());
        // The drag went from slot 2 to the buff, so a spirit off its way must be left alone.
        Assert.NotNull(stage.ActorIn(SpawnStage.Hero, 1));
    }

    [Fact]
    public void A_touch_that_also_meets_the_interface_grabs_nothing()
    {
        stage.Relic.Login([1], Body(PumpkinUid, 11, CoinHeroes(1)));
        stage.Show();
        var button = stage.Ui.Stage.UiRoot.AddChild(new Node("Button") { Layer = Layers.Ui });
        // Large enough that the touch on the spirit meets the button as well.
        button.AddComponent(new Collider { Size = new Vector2(720f, 1280f) });

        stage.Drag(Over(SpawnStage.Hero, 1));

        Assert.Empty(stage.Calls);
        // A blocked touch does not even count towards a send.
        Assert.Equal(0, stage.Sends.Count);
        Assert.NotNull(stage.ActorIn(SpawnStage.Hero, 1));
    }

    /// <summary>
    /// The spirit row sends once though nothing is caught; the buff row sends nothing, and the
    /// listed spirit stays in both.
    /// </summary>
    [Theory]
    [InlineData(SpawnStage.Hero, 1)]
    [InlineData(SpawnStage.Buff, 0)]
    public void A_spirit_on_the_do_not_catch_list_stays_but_its_touch_sends_on_release_and_a_buff_touch_does_not(string kind, int sends)
    {
        stage.Relic.Login([1], Body(PumpkinUid, 11, CoinHeroes(1), [GrabType.Coin]));
        stage.Relic.PlayerSetting.UncatchableHeroIds = new HashSet<uint> { 1 };
        stage.Show();

        stage.Drag(Over(kind, 1));

        Assert.Equal(sends, stage.Sends.Count);
        Assert.NotNull(stage.ActorIn(SpawnStage.Hero, 1));
    }

    [Fact]
    public void A_first_catch_that_asks_for_a_send_opens_the_spirit_page_and_queues_two_sends()
    {
        stage.Relic.Login(Body(PumpkinUid, 11, CoinHeroes(15)));
        stage.Show();
        var spirit = Over(SpawnStage.Hero, 1);

        // Held still: the grab's own sends have run before the release, so the release adds none.
        stage.Drag(spirit, spirit, spirit, spirit, spirit, spirit);

        Assert.Equal([1u], stage.SpiritPages);
        // The two sends are queued by the one grab, which still makes a single post.
        Assert.Equal(2, stage.Sends.Count);
        Assert.Equal(["PostMultiGrab 1001 Spirit:1"], stage.Calls);
    }

    /// <summary>
    /// Two ways to end up without a label: the diamond reward has templates but gives an empty
    /// label, and the coin reward runs on a stage whose label templates are left out.
    /// </summary>
    [Theory]
    [InlineData(PaymentType.Diamond, true)]
    [InlineData(PaymentType.Coin, false)]
    public void A_reward_label_that_is_empty_or_cannot_be_built_shows_none_and_the_grab_goes_on_to_its_sends(
        PaymentType reward, bool labels)
    {
        // A stage of its own, because the choice of label templates is made in the constructor.
        var relic = new SpawnStage(labels);
        relic.Relic.HeroTable.Rows[NoLabelHero] = new HeroTableData
        {
            Id = (ushort)NoLabelHero, Model = "Hero1", SelfPaymentType = (byte)reward, SelfPaymentAmount = 3,
        };
        // The hero without a label comes first in the body and so stands in slot 1; it is missing
        // from the caught list, which makes its grab a first catch.
        relic.Relic.Login([.. CoinHeroes(14)], Body(PumpkinUid, 11, [NoLabelHero, .. CoinHeroes(14)]));
        relic.Show();
        var spirit = SpawnStage.ScreenOf(relic.ActorIn(SpawnStage.Hero, 1)!);

        relic.Drag(spirit, spirit, spirit, spirit, spirit, spirit);

        // Looks at inactive nodes too, so a label that was built and only hidden would fail the
        // test.
        Assert.Null(relic.Point(SpawnStage.Hero, 1).GetComponentInChildren<PaymentGet>(includeInactive: true));
        Assert.Equal([NoLabelHero], relic.SpiritPages);
        Assert.Equal(["PostMultiGrab 1001 Spirit:1"], relic.Calls);
    }

    [Fact]
    public void Holding_the_touch_over_the_relic_allocates_nothing_in_a_frame()
    {
        stage.Relic.Login(Body(PumpkinUid, 11, CoinHeroes(1)));
        stage.Show();
        // Pressed and never released, at a spot away from the spirit, so that the frames measure
        // holding and not grabbing.
        stage.Ui.Stage.Input.SetPointer(UiFixture.ToScreen(new Vector3(0f, 500f, 0f)), true);
        // Held a while first, so that whatever a first held frame sets up once is not counted.
        stage.Ui.Wait(2f);

        // The least of a few windows: a frame that allocates does so in every one, while the runtime may allocate
        // once in a while on the test's thread for reasons of its own.
        var allocated = Enumerable.Range(0, 3).Min(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            // Only the frames lie between the two readings, so what the query itself allocates
            // stays out of the figure.
            stage.Ui.Wait(1f);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });

        Assert.Equal(0, allocated);
        // Shows that the held touch took no spirit, so the zero does not come from an emptied
        // relic.
        Assert.NotNull(stage.ActorIn(SpawnStage.Hero, 1));
    }
}
