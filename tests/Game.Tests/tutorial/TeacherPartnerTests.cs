/*
 * Walks the partner tutorial through its texts, then opens the partner window and closes its help,
 * to show that the tutorial ends on that close and that repeating the close leaves the partner
 * view in place.
 */
using Script.Tools;
using Script.Ui;
using Script.Ui.Teacher;
using PartnerView = Script.Ui.Partner.Partner;

namespace Script.Tests.Teacher;

/// <summary>The partner's tutorial from its template, against the local server.</summary>
public sealed class TeacherPartnerTests : IAsyncLifetime
{
    private TeacherPlay play = null!;

    public async Task InitializeAsync() => play = await TeacherPlay.StartAsync();

    public async Task DisposeAsync() => await play.DisposeAsync();

    [Fact]
    public void Taps_after_the_last_text_wait_for_the_partner_button_and_its_help_closes_the_tutorial_once()
    {
        var teacher = play.Play.Game.Container.Instantiate<TeacherPartner>(TemplatePath.TEACHER_PARTNER, play.Stage.UiRoot);
        play.Play.Game.RunFrames(2);
        var panel = teacher.Node.GetComponent<TeacherSub>()!;
        // Next taps twice while a text is still typing, once to end the typing and once to go on,
        // so each call moves on by one text.
        for (var i = 0; i < 5; i++) play.Next(teacher, panel);
        for (var i = 0; i < 4; i++) play.Tap(teacher);
        Assert.Equal(TeacherPlay.Text(Rs.String.TEACHER_21_TEXT), panel.Label.Text);
        Assert.True(teacher.PartnerButton.Node.ActiveInHierarchy);

        teacher.PartnerButton.OnTap();
        play.Wait(1f);
        var help = play.Find<PartnerView>()!.Node.GetComponent<TipController>()!;
        Assert.False(teacher.Node.IsDestroyed);
        help.OnTipClose();
        play.Wait(1f);
        Assert.True(teacher.Node.IsDestroyed);
        // The tutorial is already destroyed here, so this second round shows that closing the help
        // again is harmless to the partner view.
        help.OnTipOpen();
        help.OnTipClose();
        play.Wait(1f);

        Assert.NotNull(play.Find<PartnerView>());
    }
}
