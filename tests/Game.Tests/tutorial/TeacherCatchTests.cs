/*
 * Plays the relic part of the new-player tutorial with different contents in the slot it points
 * at, and checks that each way ends at the upgrade step. The case name picks the slot index and
 * any seeding or extra collider; the test then builds the tutorial, passes the relic's text,
 * presses the slot if there is one, and closes the spirit's detail where one is expected.
 */
using Platform.Physics;
using Script.Domain.SpiritInfo;
using Script.Tests.Support;
using Script.Tools;
using Script.Ui;
using Script.Ui.Teacher;
using SpawnView = Script.Ui.Relic.Spawn;
using SpiritInfoView = Script.Ui.SpiritInfo.SpiritInfo;

namespace Script.Tests.Teacher;

/// <summary>The first relic's catch, whatever the slot holds: the tutorial always goes on to the upgrade.</summary>
public sealed class TeacherCatchTests : IAsyncLifetime
{
    private const int EmptySlot = 15;
    private const uint OtherHero = 2;

    private TeacherPlay play = null!;

    public async Task InitializeAsync() => play = await TeacherPlay.StartAsync();

    public async Task DisposeAsync() => await play.DisposeAsync();

    [Theory]
    [InlineData("no slot to point at", false, 0u)]
    [InlineData("an empty slot", false, 0u)]
    [InlineData("another hero in the slot", true, OtherHero)]
    [InlineData("two colliders", true, 1u)]
    public async Task The_catch_leads_on_to_the_upgrade_once_and_shows_the_hero_caught(string slot, bool detail, uint shownHero)
    {
        // Index 0 stands for no slot, so nothing is pressed below. The other hero and the two
        // colliders both use the play's first filled slot.
        var index = slot switch { "no slot to point at" => 0, "an empty slot" => EmptySlot, _ => play.FirstIndex };
        // The server's data has to be changed before the tutorial is built, so that the relic is
        // loaded with the other hero in place.
        if (slot == "another hero in the slot") await play.Play.SeedAsync(user => user.Containers[0].Spirits[play.FirstIndex] = OtherHero);
        var teacher = play.BuildTeacherNew(TeacherNew.RelicStep, index);
        var relicText = teacher.TeacherSubList[1];
        play.Play.Game.RunUntil(() => relicText.Label.Text == TeacherPlay.Text(Rs.String.TEACHER_06_TEXT), "the relic's text");
        play.Next(teacher, relicText);
        // The press has to come after this pause that follows the relic's text.
        play.Wait(TeacherNew.HushSeconds);

        if (index != 0)
        {
            var box = teacher.HeroNode.GetComponentInChildren<Collider>()!;
            // The second box has the same size and center under the same parent, so one press
            // covers both colliders.
            if (slot == "two colliders") box.Node.Parent!.AddChild("Box2").AddComponent(new Collider { Size = box.Size, Center = box.Center });
            play.Press(box);
        }
        if (detail)
        {
            play.Play.Game.RunUntil(() => play.Find<SpiritInfoView>() != null, "the spirit's detail");
            // The step must not move on while the detail is open; it is stored only after the
            // dismissal below.
            Assert.Equal(TeacherNew.RelicStep, play.PlayerSetting.TeacherStep);
            // The expected number is looked up by the hero really in the slot, so with hero 2
            // seeded a detail fixed on hero 1 would fail.
            var expected = play.Play.Finish(play.Resolve<IGetShowDataByHeroIdUseCase>().Invoke(shownHero)).GetOrThrow();
            Assert.Equal(expected.SerialNumber, play.Find<SpiritInfoView>()!.IdLabel.Text);
            play.Find<SpiritInfoView>()!.Node.GetComponent<ViewTweenController>()!.Dismiss();
        }
        var upgradeText = teacher.TeacherSubList[2];
        // The cases without a detail arrive here too, with no dismissal: an empty slot after its
        // press, a missing slot without one.
        play.Play.Game.RunUntil(() => upgradeText.Node.ActiveSelf && upgradeText.Label.Text == TeacherPlay.Text(Rs.String.TEACHER_09_TEXT), "the upgrade's texts");

        Assert.Equal(TeacherNew.UpgradeStep, play.PlayerSetting.TeacherStep);
        Assert.NotNull(play.Find<SpawnView>());
        Assert.False(teacher.TeacherSubList[1].Node.ActiveSelf);
    }
}
