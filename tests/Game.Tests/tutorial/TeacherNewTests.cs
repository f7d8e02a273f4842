/*
 * Plays the new-player tutorial on a headless game against the local server: resuming at a stored
 * step, the whole way from step 0 to 5, the tap mark, the pointer at the help button and the
 * naming of the player. Each test builds the tutorial at a step with `BuildTeacherNew` and moves
 * it on with `Next`, which passes one text, or with the buttons and presses a player would use.
 * The panels in `TeacherSubList` follow the course: greeting and name, relic, upgrade, closing
 * texts. Progress is read from `PlayerSetting.TeacherStep`, the name from the server.
 */
using Platform.Physics;
using Script.Tools;
using Script.Ui;
using Script.Ui.PlayerInfo;
using Script.Ui.Teacher;
using UpgradeView = Script.Ui.Upgrade.Upgrade;
using RelicView = Script.Ui.Relic.Relic;
using SpawnView = Script.Ui.Relic.Spawn;
using SpiritInfoView = Script.Ui.SpiritInfo.SpiritInfo;

namespace Script.Tests.Teacher;

/// <summary>The new-player tutorial from its template, against the local server.</summary>
public sealed class TeacherNewTests : IAsyncLifetime
{
    private TeacherPlay play = null!;

    public async Task InitializeAsync() => play = await TeacherPlay.StartAsync();

    public async Task DisposeAsync() => await play.DisposeAsync();

    private TeacherSub Panel(TeacherNew teacher, int index) => teacher.TeacherSubList[index];

    private static string Text(uint id) => TeacherPlay.Text(id);

    /// <summary>
    /// A `firstTextId` of 0 means that no panel shows a text yet. Step 7 lies past the last step,
    /// so nothing at all is built for it.
    /// </summary>
    [Theory]
    [InlineData(0, Rs.String.TEACHER_01_TEXT, false, false, false)]
    [InlineData(1, 0u, false, false, true)]
    [InlineData(2, 0u, true, false, false)]
    [InlineData(3, Rs.String.TEACHER_09_TEXT, true, true, false)]
    [InlineData(4, Rs.String.TEACHER_12_TEXT, true, true, false)]
    [InlineData(7, 0u, false, false, false)]
    public void A_stored_step_resumes_at_its_point(int step, uint firstTextId, bool relic, bool spawning, bool nameEditor)
    {
        var firstText = firstTextId == 0 ? "" : Text(firstTextId);
        var teacher = play.BuildTeacherNew(step, play.FirstIndex);
        play.Wait(TeacherNew.OverlaySeconds);

        // Takes the text of the first active panel that has one. Hidden panels count as blank, so
        // text left in them cannot pass for the one on screen.
        Assert.Equal(firstText, teacher.TeacherSubList.Select(panel => panel.Node.ActiveSelf ? panel.Label.Text : "").FirstOrDefault(text => text.Length > 0) ?? "");
        Assert.Equal(relic, play.Find<RelicView>() != null);
        Assert.Equal(spawning, play.Find<SpawnView>() != null);
        Assert.Equal(step == TeacherNew.ClosingStep, play.Find<UpgradeView>() != null);
        Assert.Equal(nameEditor, play.Find<ChangeName>() != null);
        // The check above sees only text, so this one makes sure that the first panel is up behind
        // the name editor even while it is blank.
        if (nameEditor) Assert.True(Panel(teacher, 0).Node.ActiveSelf);
    }

    [Fact]
    public void A_new_player_is_led_to_the_end_and_each_point_stores_its_own_step_once()
    {
        var teacher = play.BuildTeacherNew(0, play.FirstIndex);
        // The stored step is sampled after each point of the course, so a skipped or doubled store
        // shows up as a gap or a repeat in the list.
        var steps = new List<int>();
        // Four greeting texts lead up to the name editor, and step 1 is stored by then.
        for (var i = 0; i < 4; i++) play.Next(teacher, Panel(teacher, 0));
        steps.Add(play.PlayerSetting.TeacherStep);

        var editor = play.Find<ChangeName>()!;
        editor.NameInput.Value = "Pk9";
        editor.ConfirmButton.OnTap();
        play.Play.Game.RunUntil(() => Panel(teacher, 0).Label.Text.Contains("Pk9"), "the greeting");
        play.Next(teacher, Panel(teacher, 0));
        steps.Add(play.PlayerSetting.TeacherStep);

        play.Play.Game.RunUntil(() => Panel(teacher, 1).Label.Text == Text(Rs.String.TEACHER_06_TEXT), "the relic's text");
        play.Next(teacher, Panel(teacher, 1));
        play.Play.Game.RunUntil(() => Panel(teacher, 1).Label.Text == Text(Rs.String.TEACHER_08_TEXT), "the first spirit");
        play.Press(teacher.HeroNode.GetComponentInChildren<Collider>()!);
        play.Play.Game.RunUntil(() => play.Find<SpiritInfoView>() != null, "the spirit's detail");
        var info = play.Find<SpiritInfoView>()!;
        // The tutorial waits behind the spirit's detail; only closing it leads to the upgrade
        // texts and step 3.
        info.Node.GetComponent<ViewTweenController>()!.Dismiss();
        play.Play.Game.RunUntil(() => Panel(teacher, 2).Label.Text == Text(Rs.String.TEACHER_09_TEXT), "the upgrade's texts");
        steps.Add(play.PlayerSetting.TeacherStep);

        play.Next(teacher, Panel(teacher, 2));
        play.Next(teacher, Panel(teacher, 2));
        teacher.ScenesButton.OnTap();
        play.Wait(1f);
        var help = play.Find<UpgradeView>()!.Node.GetComponent<TipController>()!;
        // Closing the upgrade window's help, not opening the window, is what brings step 4 and the
        // closing texts.
        help.OnTipClose();
        play.Wait(1f);
        steps.Add(play.PlayerSetting.TeacherStep);
        for (var i = 0; i < 4; i++) play.Next(teacher, Panel(teacher, 3));
        steps.Add(play.PlayerSetting.TeacherStep);

        // The tutorial has ended, but the window and its help live on. Opening and closing the
        // help again must not bring the tutorial back or change the step.
        help.OnTipOpen();
        play.Wait(1f);
        help.OnTipClose();
        play.Wait(1f);

        Assert.Equal([1, 2, 3, 4, 5], steps);
        Assert.True(teacher.Node.IsDestroyed);
        Assert.Equal(5, play.PlayerSetting.TeacherStep);
        Assert.Equal("Pk9", play.Play.PlayerOnServer().Name);
    }

    [Fact]
    public void The_tap_mark_shows_only_while_a_finished_text_waits_for_the_tap_that_goes_on()
    {
        var teacher = play.BuildTeacherNew(TeacherNew.UpgradeStep, play.FirstIndex);
        var panel = Panel(teacher, 2);
        // Four samples are taken: while the first text is still running, after a tap has completed
        // it, after a second tap has started the next text, and at the end of the last one. Only
        // the second is marked, since the last text waits for the scenes button and not for a tap.
        var shown = new List<bool> { panel.TapMark.ActiveSelf };
        play.Tap(teacher);
        shown.Add(panel.TapMark.ActiveSelf);
        play.Tap(teacher);
        shown.Add(panel.TapMark.ActiveSelf);
        play.Next(teacher, panel);
        // Long enough for the last text to run out by itself, so the missing mark is not due to an
        // unfinished text.
        play.Wait(3f);
        shown.Add(panel.TapMark.ActiveSelf);

        Assert.Equal(Text(Rs.String.TEACHER_11_TEXT), panel.Label.Text);
        Assert.Equal([false, true, false, false], shown);
    }

    [Fact]
    public void The_closing_texts_point_at_the_upgrade_windows_help_button()
    {
        var teacher = play.BuildTeacherNew(TeacherNew.ClosingStep, play.FirstIndex);
        // The pointer belongs to the third closing text, so two have to be passed first.
        play.Next(teacher, Panel(teacher, 3));
        play.Next(teacher, Panel(teacher, 3));
        var help = play.Find<UpgradeView>()!.Node.GetComponent<TipController>()!.TipButton!.Node;

        Assert.True(teacher.TipNode.ActiveInHierarchy);
        Assert.True(System.Numerics.Vector3.Distance(help.WorldPosition, teacher.TipNode.WorldPosition) < 2f,
            $"the pointer at {teacher.TipNode.WorldPosition}, the help button at {help.WorldPosition}");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_tutorial_greets_only_a_name_the_server_took_and_a_cancel_sends_the_default_one(bool refused)
    {
        var teacher = play.BuildTeacherNew(TeacherNew.NameStep, play.FirstIndex);
        var editor = play.Find<ChangeName>()!;
        if (refused)
        {
            // The fault is set before the confirm button is tapped, so that it meets the rename
            // request.
            play.Play.Server.Faults.Next("/PutPlayerName.php", status: 400, errorCode: "QEL_PPN_001");
            editor.NameInput.Value = "Pk9";
            editor.ConfirmButton.OnTap();
        }
        else
        {
            editor.CancelButton.OnTap();
            play.Play.Game.RunUntil(() => Panel(teacher, 0).Label.Text.Contains(Constant.DEFAULT_PLAYER_NAME), "the greeting");
        }
        // A refusal brings no greeting that could be waited for, so a fixed time is given for the
        // reply to take effect.
        play.Wait(1f);

        // A refusal leaves the editor open for another try and the greeting unsaid; a cancel
        // closes it, and the default name reaches the server as if it had been typed.
        Assert.Equal(refused, play.Find<ChangeName>() != null);
        Assert.Equal(refused ? "" : Constant.DEFAULT_PLAYER_NAME, play.Play.PlayerOnServer().Name);
        Assert.Equal(!refused, Panel(teacher, 0).Label.Text.Contains(Constant.DEFAULT_PLAYER_NAME));
    }
}
