/*
 * Checks what a visitor sees and can do in a friend's relic: grabbing spirits, the monster and cat
 * scene, the pet's stay and the sound on entry. A test builds its own FriendRelicStage, calls Show
 * with a record, and then drives touches or moves the clock. It judges the outcome from the
 * scene's nodes and from the grabs, posts and sounds that were recorded. Since replies are held,
 * the state before and after an answer can be told apart.
 */
using System.Numerics;
using Platform.Physics;
using Platform.Scene;
using Platform.Widgets;
using Script.Data.Relic;
using Script.Manager;
using Script.Ui.Relic.Dlc;
using Script.Ui.Relic.Hero;
using Script.Ui.Relic.Pet;

namespace Script.Tests.Relic.Ui.Friend;

public sealed class FriendRelicTests
{
    [Fact]
    public void A_spirit_grabbed_on_an_earlier_visit_stands_greyed_and_no_touch_reaches_it()
    {
        var stage = new FriendRelicStage();
        stage.Show(FriendRelicStage.Record());
        var greyed = stage.Spirit(2);
        // The screen point is taken before the press, while the open spirit still stands
        // untouched.
        var open = FriendRelicStage.ScreenOf(stage.Spirit(1));

        stage.Press(open);
        stage.Release(open);

        Assert.False(FriendRelicStage.HasCollider(greyed));
        Assert.All(greyed.GetComponentsInChildren<SpriteView>(), sprite => Assert.Equal(HeroBehaviour.GrabbedTint, sprite.Tint));
        // The touch on slot 1 does reach the grab service, which shows that touches work in this
        // scene and that slot 2 stays out of the list for its own reasons.
        Assert.Equal([1], stage.Grabs.Select(grab => grab.Slot));
    }

    [Fact]
    public void A_touch_greys_the_spirit_at_once_and_a_release_before_any_success_posts_once_one_succeeds()
    {
        var stage = new FriendRelicStage();
        stage.Show(FriendRelicStage.Record());
        var spirit = stage.Spirit(1);
        var at = FriendRelicStage.ScreenOf(spirit);

        stage.Press(at);
        stage.Release(at);
        // Sends is copied here because it changes later: 0 after the release while the reply is
        // held, 1 once the reply succeeds and two ticks have run.
        var sendsBeforeTheReply = stage.Sends;
        stage.Grabs[0].Reply.Succeed(FriendRelicStage.Mp(4));
        stage.Ui.Tick(2);

        // The spirit loses its collider on being touched but its node remains, so it is greyed
        // rather than removed.
        Assert.False(spirit.IsDestroyPending);
        Assert.False(FriendRelicStage.HasCollider(spirit));
        Assert.Equal((0, 1), (sendsBeforeTheReply, stage.Sends));
        Assert.Contains(SoundManager.GET_HERO, stage.Ui.Effects);
    }

    [Fact]
    public void A_touch_on_the_interface_over_a_spirit_grabs_nothing()
    {
        var stage = new FriendRelicStage();
        stage.Show(FriendRelicStage.Record());
        var spirit = stage.Spirit(1);
        // The button lies on the interface layer, over the spirit's collider, with a 400 by 400
        // collider and a high sorting order, so the touch at the spirit's point meets the button
        // first.
        var button = stage.Ui.Stage.UiRoot.AddChild(new Node("Button") { Layer = Layers.Ui });
        button.WorldPosition = spirit.GetComponentInChildren<Collider>()!.Node.WorldPosition;
        button.AddComponent(new Collider { Size = new Vector2(400f, 400f) });
        button.SortingOrder = 30000;

        stage.Press(FriendRelicStage.ScreenOf(spirit));
        stage.Release(FriendRelicStage.ScreenOf(spirit));

        Assert.Empty(stage.Grabs);
        // A collider still in place shows the spirit was not greyed either, so the touch left it
        // open to a later grab.
        Assert.True(FriendRelicStage.HasCollider(spirit));
    }

    /// <summary>
    /// The bar's value is health over maximum and its steps are the maximum plus one: 40 of 100
    /// gives 0.4 and 101. A maximum of 0 must give 0 and 1 step, not the NaN that 0 / 0 would give
    /// in floating point.
    /// </summary>
    [Theory]
    [InlineData(40u, 100u, 0.4f, 101)]
    [InlineData(0u, 0u, 0f, 1)]
    public void A_monster_relic_shows_its_monster_still_at_its_health_beside_an_idle_cat(uint health, uint maxHealth, float share, int steps)
    {
        var stage = new FriendRelicStage();
        var view = stage.Show(FriendRelicStage.Record(3, new MonsterShowData("Monster01", health, maxHealth)));

        var bar = view.Node.FindChild(DlcController.MonsterName)!.GetComponentInChildren<ProgressBar>()!;
        Assert.Equal((share, steps), (bar.Value, bar.NumberOfSteps));
        Assert.Single(view.Node.FindChild(DlcController.MonsterName)!.FindChild(DlcController.HereName)!.Children);
        Assert.NotNull(view.Node.FindChild(DlcController.HeroName)!.GetComponentInChildren<CatBehaviour>());
    }

    [Fact]
    public void A_monster_relic_without_its_monster_still_draws_the_rest_of_the_scene()
    {
        var stage = new FriendRelicStage();
        var view = stage.Show(FriendRelicStage.Record(3));

        Assert.Empty(view.Node.FindChild(DlcController.MonsterName)!.FindChild(DlcController.HereName)!.Children);
        // The record has level 2, so two level nodes are active, and item position 1, so the item
        // hangs under the child named "1".
        Assert.Equal(2, view.Node.FindChild(Script.Ui.Relic.Relic.LevelName)!.Children.Count(level => level.ActiveSelf));
        Assert.Single(view.Node.FindChild(Script.Ui.Relic.Relic.ItemName)!.FindChild("1")!.Children);
        Assert.NotNull(view.Node.FindChild(DlcController.HeroName)!.GetComponentInChildren<CatBehaviour>());
    }

    [Fact]
    public void The_pet_leaves_after_its_two_minutes_and_nothing_takes_its_place()
    {
        var stage = new FriendRelicStage();
        var view = stage.Show(FriendRelicStage.Record());
        var pet = view.Node.GetComponentInChildren<PetBehaviour>()!;

        // The clock moves 110 seconds, which stays under the pet's 120 even with the waits of 2
        // and 5 seconds added. The later 20 seconds bring the moves alone to 130, past the end.
        stage.Ui.Clock.UtcNow += TimeSpan.FromSeconds(FriendRelicStage.PetValidSeconds - 10);
        stage.Ui.Wait(5f);
        var stayed = pet.Node.IsDestroyPending || pet.Stage == null;
        stage.Ui.Clock.UtcNow += TimeSpan.FromSeconds(20);
        // The scene needs frames after the clock has moved, so that the pet can notice its time is
        // over and be gone from the tree.
        stage.Ui.Wait(10f);

        Assert.False(stayed);
        Assert.Null(view.Node.GetComponentInChildren<PetBehaviour>());
    }

    [Fact]
    public void Entering_a_friends_relic_plays_its_effect_and_leaves_the_music_as_it_was()
    {
        var stage = new FriendRelicStage();
        // Music is started first so that there is something to leave alone; the relic's own track
        // must then be missing from what the device played, although the effect of the same name
        // was heard.
        stage.Ui.Container.Resolve<SoundManager>().PlayMusic(SoundManager.MAIN);

        stage.Show(FriendRelicStage.Record());

        Assert.Contains("Relic01", stage.Ui.Effects);
        Assert.DoesNotContain(SoundManager.MusicPath + "Relic01", stage.Ui.Device.Played);
    }
}
