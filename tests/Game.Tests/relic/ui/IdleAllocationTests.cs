/*
 * Checks that a full relic allocates no managed memory while its figures idle, turn and walk.
 * Fifteen spirits, five buffs and a pet are placed and warmed up, then 30 seconds of frames run
 * between two readings of the thread's allocation counter. A walk count fed by the animators'
 * state events proves that those frames held real movement.
 */
using Platform.Animation;
using Script.Tests.Ui;
using Script.Ui;
using Script.Ui.Relic;
using Script.Ui.Relic.Buff;
using Script.Ui.Relic.Hero;
using Script.Ui.Relic.Pet;

namespace Script.Tests.Relic.Ui;

public class IdleAllocationTests
{
    [Fact]
    public void Frames_of_a_full_relic_whose_figures_idle_turn_and_walk_allocate_nothing()
    {
        var stage = new ActorStage { Now = 1_700_000_000 };
        var figures = new List<RelicFigure>();
        for (var slot = 1; slot <= 15; slot++)
            figures.Add(stage.Place<HeroBehaviour>(ActorStage.Hero, slot, slot * 0.7f, $"{TemplatePath.HERO_FOLD}/Hero{slot:000}"));
        // The end times lie an hour ahead, so no buff or pet leaves during the count.
        for (var slot = 1; slot <= 5; slot++)
            stage.Place<BuffBehaviour>(ActorStage.Buff, slot, slot * 2f, TemplatePath.COIN_BUFF).SetEndTimestamp(stage.Now + 3600);
        var pet = stage.Place<PetBehaviour>(ActorStage.Partner, 1, 5f, TemplatePath.PAT_FOLD + "/Pet01");
        pet.SetPartnerData(1, stage.Now + 3600);
        figures.Add(pet);
        var walks = 0;
        for (var i = 0; i < figures.Count; i++)
        {
            // Seeding by index makes runs repeatable and keeps the figures out of step with each
            // other.
            figures[i].Random = new Random(i);
            figures[i].Node.GetComponentInChildren<Animator>()!.OnStateEntered += (_, state) =>
            {
                if (state.IsName(ActorControllers.Walk)) walks++;
            };
        }
        // Every figure walks once on its own before the count, so that nothing is made on a first walk.
        foreach (var figure in figures) figure.Node.GetComponentInChildren<Animator>()!.SetTrigger(ActorControllers.Move);
        stage.Ui.Wait(ActorControllers.PetWalkSeconds + 10f);
        // Drops the warm-up walks, so that only walks in the counted frames reach the assert.
        walks = 0;

        var before = GC.GetAllocatedBytesForCurrentThread();
        stage.Ui.Wait(30f);
        // Read before the asserts, whose own allocations would otherwise be counted.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.True(walks > 5, $"only {walks} walks in the counted frames");
    }
}
