/*
 * Plays the tutorial that the first crumb starts, from its texts over the hub's menu to the note
 * window and the lock button. `CatchFirstCrumb` triggers it, and `ToNotes` walks it to the open
 * note window, checking the middle stages on the way; the tests go on from there by closing the
 * window's help through `NoteHelp`. A play with the hub is started before each test, since the
 * tutorial opens the hub's menu.
 */
using Script.Data.Relic;
using Script.Manager;
using Script.Tests.Support;
using Script.Tools;
using Script.Ui;
using NoteView = Script.Ui.Note.Note;
using Script.Ui.Teacher;
using Hub = Script.Ui.Main.Main;

namespace Script.Tests.Teacher;

/// <summary>The first crumb's tutorial from its template, beside the hub and a relic, against the local server.</summary>
public sealed class TeacherCrumbTests : IAsyncLifetime
{
    private TeacherPlay play = null!;

    public async Task InitializeAsync() => play = await TeacherPlay.StartAsync(withHub: true);

    public async Task DisposeAsync() => await play.DisposeAsync();

    /// <summary>
    /// Runs the crumb's effect directly, with no press on a collider, so a test can repeat it as
    /// often as it likes.
    /// </summary>
    private void CatchFirstCrumb(Script.Ui.Relic.Spawn spawn) =>
        new CrumbShowData(1, true).DealWithTransform(spawn, spawn.Node, play.Play.Game.Container, play.Resolve<SoundManager>(), 0.1f);

    /// <summary>Goes through the texts to the note window with its help open.</summary>
    private TeacherCrumb ToNotes(Script.Ui.Relic.Spawn spawn)
    {
        CatchFirstCrumb(spawn);
        play.Play.Game.RunFrames(2);
        var teacher = play.Find<TeacherCrumb>()!;
        var panel = teacher.Node.GetComponent<TeacherSub>()!;
        play.Next(teacher, panel);
        play.Next(teacher, panel);
        Assert.Equal(TeacherPlay.Text(Rs.String.TEACHER_24_TEXT), panel.Label.Text);
        // These taps fall in the time of the menu text. They must neither bring the note button
        // early nor skip a text, which the checks before and after the wait show.
        for (var i = 0; i < 4; i++) play.Tap(teacher);
        Assert.True(play.Find<Hub>()!.IsShowMenu);
        Assert.False(teacher.NoteButton.Node.ActiveSelf);
        play.Wait(TeacherCrumb.MenuSeconds);
        Assert.True(teacher.NoteButton.Node.ActiveSelf);
        Assert.Equal(new HashSet<uint> { 1 }, play.PlayerSetting.SelectedSpiritScenes);
        teacher.NoteButton.OnTap();
        // Gives the note window time to open. The tutorial's own node is hidden by then and comes
        // back when the window's help is closed.
        play.Wait(1f);
        return teacher;
    }

    /// <summary>
    /// Looked up anew at each use and valid only while the note window is open, so `ToNotes` has to
    /// run first.
    /// </summary>
    private TipController NoteHelp => play.Find<NoteView>()!.Node.GetComponentInChildren<TipController>()!;

    [Fact]
    public void Taps_during_the_menu_text_skip_nothing_and_a_second_help_close_reruns_nothing()
    {
        var teacher = ToNotes(play.BuildRelic());
        Assert.False(teacher.Node.ActiveSelf);
        var panel = teacher.Node.GetComponent<TeacherSub>()!;

        NoteHelp.OnTipClose();
        play.Wait(1f);
        Assert.True(teacher.Node.ActiveSelf);
        Assert.Equal(TeacherPlay.Text(Rs.String.TEACHER_25_TEXT), panel.Label.Text);
        play.Next(teacher, panel);
        // The tutorial is already at its next text. If this second close ran the handler again,
        // the label would fall back to the text 25 seen above.
        NoteHelp.OnTipOpen();
        NoteHelp.OnTipClose();
        play.Wait(1f);

        Assert.Equal(TeacherPlay.Text(Rs.String.TEACHER_26_TEXT), panel.Label.Text);
    }

    [Theory]
    [InlineData("affordable", true)]
    [InlineData("got", false)]
    [InlineData("unaffordable", false)]
    public async Task Lock_unlocks_the_first_note_only_where_its_own_button_would(string note, bool unlocks)
    {
        // Seeded before the relic and the note window are built, so that both work from this data.
        // "got" keeps the 100 crumbs and fails only because hero 1 is caught already;
        // "unaffordable" fails only for want of crumbs.
        await play.Play.SeedAsync(user =>
        {
            user.Player.Crumb = note == "unaffordable" ? 0 : 100;
            if (note == "got") user.CaughtHeroes[1] = 1;
        });
        var teacher = ToNotes(play.BuildRelic());
        NoteHelp.OnTipClose();
        play.Wait(1f);
        var panel = teacher.Node.GetComponent<TeacherSub>()!;
        for (var i = 0; i < 3; i++) play.Next(teacher, panel);
        Assert.Equal(TeacherPlay.Text(Rs.String.TEACHER_28_TEXT), panel.Label.Text);
        Assert.True(teacher.NoteCell.ActiveSelf);
        var log = play.Resolve<Script.Source.Backend.IRequestDataSource>();
        var before = log.GetAllRequestData().Count;
        // The log is newest first, so the entries added since `before` are at its head: with 10
        // before and 13 now, the first 3 are new. The title filter drops the hub's own polling.
        int Sent() => log.GetAllRequestData().Take(log.GetAllRequestData().Count - before).Count(request => request.Title == "PostCrumbs");

        teacher.LockButton.OnTap();
        play.Wait(1f);
        // The log lists a request once it has had its reply, so the unlock has to be waited for.
        // The other cases have nothing to wait for beyond the second above.
        if (unlocks) play.Play.Game.RunUntil(() => Sent() > 0, "the unlock's reply");

        // The lock button ends the tutorial whether or not the note was unlocked.
        Assert.True(teacher.Node.IsDestroyed);
        Assert.Equal(unlocks ? 1 : 0, Sent());
    }

    [Fact]
    public void Two_crumbs_build_one_tutorial_and_none_comes_again_once_it_has_ended()
    {
        var spawn = play.BuildRelic();
        CatchFirstCrumb(spawn);
        CatchFirstCrumb(spawn);
        play.Play.Game.RunFrames(2);
        // Inactive nodes are included, so a second tutorial that was built but hidden would be
        // counted too.
        Assert.Single(play.Stage.UiRoot.GetComponentsInChildren<TeacherCrumb>(includeInactive: true));

        // Destroying the node stands for the tutorial's end. The frames after it let that take
        // effect before the next catch.
        play.Find<TeacherCrumb>()!.Node.Destroy();
        play.Play.Game.RunFrames(2);
        CatchFirstCrumb(spawn);
        play.Play.Game.RunFrames(2);

        Assert.Empty(play.Stage.UiRoot.GetComponentsInChildren<TeacherCrumb>(includeInactive: true));
    }
}
