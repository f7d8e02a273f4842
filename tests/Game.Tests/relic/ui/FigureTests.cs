/*
 * Drives spirit and pet figures frame by frame and checks when they walk, turn, leave or stop
 * being touchable. Each test gets its figure from Place, scripts the random draws, lets time pass
 * and reads the animator's state back through StateOf. Two clocks are in play: stage.Now is set by
 * hand and is what a pet's end time is held against, while Ui.Wait runs the frames that waits and
 * animations count.
 */
using System.Numerics;
using Platform.Animation;
using Platform.Physics;
using Platform.Widgets;
using Script.Tests.Support;
using Script.Tests.Ui;
using Script.Ui;
using Script.Ui.Relic;
using Script.Ui.Relic.Hero;
using Script.Ui.Relic.Pet;

namespace Script.Tests.Relic.Ui;

public class FigureTests
{
    private const string Spirit = TemplatePath.HERO_FOLD + "/Hero007";
    private const string Pet = TemplatePath.PAT_FOLD + "/Pet07";

    private static readonly Vector3 Mirrored = new(0f, 180f, 0f);

    private readonly ActorStage stage = new();
    private readonly ScriptedRandom random = new();

    public FigureTests() => stage.Now = 1_700_000_000;

    private T Place<T>(string kind, string path) where T : RelicFigure
    {
        var figure = stage.Place<T>(kind, 1, 4f, path);
        // Set before the first tick, so that a draw made from that tick on comes from the script.
        figure.Random = random;
        stage.Ui.Tick();
        return figure;
    }

    private static string StateOf(RelicFigure figure) => figure.Node.GetComponentInChildren<Animator>()!.CurrentState.Name;

    [Fact]
    public void A_spirit_decides_2_to_5_s_after_entering_idle_and_walks_one_time_in_three_turning_as_it_sets_off()
    {
        var spirit = Place<HeroBehaviour>(ActorStage.Hero, Spirit);
        // The first wait was drawn in Place, before Fraction became 1, so it ends at MinWalkWait.
        // There n - 1 refuses the walk, and the next wait is drawn at its longest.
        random.Choice = n => n - 1;
        random.Fraction = 1f;

        stage.Ui.Wait(RelicFigure.MinWalkWait + UiFixture.Frame);
        // A 0 out of WalkChance grants the walk; the other draw gives 1, which turns the figure by
        // 180 degrees.
        random.Choice = n => n == RelicFigure.WalkChance ? 0 : 1;
        // Stops 0.1 s short of the longest wait, and the 0.2 s below carry it past.
        stage.Ui.Wait(RelicFigure.MaxWalkWait - 0.1f);

        Assert.Equal((true, ActorControllers.Idle, Vector3.Zero), (spirit.IsIdle, StateOf(spirit), spirit.Node.LocalEulerAngles));

        stage.Ui.Wait(0.2f);

        Assert.Equal((false, ActorControllers.Walk, Mirrored), (spirit.IsIdle, StateOf(spirit), spirit.Node.LocalEulerAngles));

        stage.Ui.Wait(ActorControllers.SpiritWalkSeconds);

        Assert.Equal((true, ActorControllers.Idle), (spirit.IsIdle, StateOf(spirit)));
    }

    [Fact]
    public void A_pet_never_given_a_valid_time_never_leaves_by_itself()
    {
        var pet = Place<PetBehaviour>(ActorStage.Partner, Pet);
        // Refuses walks, since a walking pet would put off its leaving and hide a failure.
        random.Choice = n => n - 1;

        // Later than nearly every possible end time, so only the missing time can hold the pet
        // back.
        stage.Now = uint.MaxValue - 1;
        stage.Ui.Wait(1f);

        Assert.NotEqual(ActorControllers.Out, StateOf(pet));
    }

    [Fact]
    public void A_pet_walking_when_its_time_passes_leaves_once_it_is_back_in_idle_and_tells_its_listener_once()
    {
        var pet = Place<PetBehaviour>(ActorStage.Partner, Pet);
        var told = 0;
        pet.SetPetOutListener(() => told++);
        pet.SetPartnerData(7, stage.Now + 10);
        stage.Ui.Wait(RelicFigure.MinWalkWait + UiFixture.Frame);
        Assert.Equal(ActorControllers.Walk, StateOf(pet));

        // One second past the end time of 10 s, reached in the middle of the walk.
        stage.Now += 11;
        stage.Ui.Wait(ActorControllers.PetWalkSeconds / 2f);

        Assert.Equal((ActorControllers.Walk, 0), (StateOf(pet), told));

        stage.Ui.Wait(ActorControllers.PetWalkSeconds / 2f + 2 * UiFixture.Frame);

        Assert.Equal((ActorControllers.Out, 1), (StateOf(pet), told));

        // The pet is already leaving, so this second request must not tell the listener again.
        pet.PartnerOut();
        stage.Ui.Wait(ActorControllers.PetOutSeconds + 2 * UiFixture.Frame);

        Assert.Equal(1, told);
        Assert.True(pet.Node.IsDestroyed);
    }

    [Fact]
    public void A_spirit_grabbed_in_a_friends_relic_can_no_longer_be_touched_and_is_greyed()
    {
        var spirit = Place<HeroBehaviour>(ActorStage.Hero, Spirit);

        spirit.SetCanGrabForMp(true);
        stage.Ui.Tick();
        // Shows that the collider exists first, so its absence below is the work of the second
        // call.
        Assert.NotNull(spirit.Node.GetComponentInChildren<Collider>());

        spirit.SetCanGrabForMp(false);
        stage.Ui.Tick();

        Assert.Null(spirit.Node.GetComponentInChildren<Collider>());
        Assert.All(spirit.Node.GetComponentsInChildren<SpriteView>(), sprite => Assert.Equal(HeroBehaviour.GrabbedTint, sprite.Tint));
    }
}
