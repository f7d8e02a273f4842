/*
 * Checks that the buttons the tutorials ask the player to press lie over the hub buttons they
 * stand for. `InitializeAsync` starts a play with the hub before each case; one of `ToScenes`,
 * `ToNote` and `ToPartner` then walks its tutorial to the point where the button is due, and the
 * test compares world positions.
 */
using System.Numerics;
using Script.Data.Relic;
using Script.Manager;
using Script.Ui;
using Script.Ui.Teacher;
using Hub = Script.Ui.Main.Main;

namespace Script.Tests.Teacher;

/// <summary>The buttons the tutorials ask for, beside the hub, against the local server.</summary>
public sealed class TeacherButtonTests : IAsyncLifetime
{
    private TeacherPlay play = null!;

    public async Task InitializeAsync() => play = await TeacherPlay.StartAsync(withHub: true);

    public async Task DisposeAsync() => await play.DisposeAsync();

    [Theory]
    [InlineData("Scenes")]
    [InlineData("Note")]
    [InlineData("Partner")]
    public void The_button_to_press_stands_over_the_hubs_own(string button)
    {
        var hub = play.Find<Hub>()!;
        // Each arm first runs its tutorial and only then reads the hub's button, so both positions
        // are taken in the same final state.
        var (shown, own) = button switch
        {
            "Scenes" => (ToScenes(), hub.UpgradeButton),
            "Note" => (ToNote(), hub.NoteButton),
            _ => (ToPartner(), hub.PartnerButton),
        };

        Assert.True(shown.Node.ActiveInHierarchy);
        Assert.True(Vector3.Distance(own.Node.WorldPosition, shown.Node.WorldPosition) < 1f,
            $"the tutorial's {button} at {shown.Node.WorldPosition}, the hub's at {own.Node.WorldPosition}");
    }

    private ClickOnceButton ToScenes()
    {
        // Starting at the upgrade step skips the name and relic parts; two texts of the third
        // panel remain before the button is due.
        var teacher = play.BuildTeacherNew(TeacherNew.UpgradeStep, play.FirstIndex);
        play.Next(teacher, teacher.TeacherSubList[2]);
        play.Next(teacher, teacher.TeacherSubList[2]);
        return teacher.ScenesButton;
    }

    private ClickOnceButton ToNote()
    {
        var spawn = play.BuildRelic();
        // The crumb is handed over directly instead of being caught by a press. This builds the
        // tutorial, which is looked up two frames later.
        new CrumbShowData(1, true).DealWithTransform(spawn, spawn.Node, play.Play.Game.Container, play.Resolve<SoundManager>(), 0.1f);
        play.Play.Game.RunFrames(2);
        var teacher = play.Find<TeacherCrumb>()!;
        var panel = teacher.Node.GetComponent<TeacherSub>()!;
        play.Next(teacher, panel);
        play.Next(teacher, panel);
        // The note button is shown only after the menu text has had its time.
        play.Wait(TeacherCrumb.MenuSeconds);
        return teacher.NoteButton;
    }

    private ClickOnceButton ToPartner()
    {
        var teacher = play.Play.Game.Container.Instantiate<TeacherPartner>(TemplatePath.TEACHER_PARTNER, play.Stage.UiRoot);
        play.Play.Game.RunFrames(2);
        var panel = teacher.Node.GetComponent<TeacherSub>()!;
        for (var i = 0; i < 5; i++) play.Next(teacher, panel);
        return teacher.PartnerButton;
    }
}
