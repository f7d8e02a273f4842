/*
 * Checks that a mail claim which fails on the connection can still be made later. The set-up signs
 * up a player and fetches the mail before the window is built, so its cells have data to show. The
 * test then refuses connections, taps one mail, restores the connection and claims everything with
 * the receive-all button.
 */
using Script.Domain.Main;
using Script.Source;
using Script.Tests.Support;
using Script.Tools;
using Script.Ui;
using Script.Ui.Notice;

namespace Script.Tests.Notice;

/// <summary>The mail page of the notice window against the local game server, reached through a proxy that can refuse connections.</summary>
public sealed class NoticeMailTests : IAsyncLifetime
{
    private PlayHarness play = null!;

    public async Task InitializeAsync()
    {
        play = await PlayHarness.StartAsync(throughProxy: true);
        play.SignUp();
        play.Finish(play.Game.Container.Resolve<IFetchMailAndAnnouncementUseCase>().Invoke()).GetOrThrow();
    }

    public async Task DisposeAsync() => await play.DisposeAsync();

    /// <summary>
    /// Gives null while no cell shows that mail, which the first wait relies on; the cell is looked
    /// up again at each call.
    /// </summary>
    private MailCell Cell(uint uid) => play.Game.Find<MailCell>(cell => cell.Data?.Uid == uid)!;

    [Fact]
    public void A_failed_claim_leaves_the_mail_claimable_and_receive_all_takes_it_afterwards()
    {
        play.Game.Container.Instantiate(TemplatePath.NOTICE, play.Game.Stage.UiRoot);
        play.Game.RunUntil(() => Cell(1) != null, "the mail");
        var mail = play.Game.Find<NoticeMail>()!;

        play.Proxy!.RefuseConnections();
        Cell(1).Button.OnTap();
        play.Game.RunUntil(() => mail.Claiming.Count == 0, "the failed claim");
        // The label is kept now because receive-all changes it before the assertions run.
        var afterFailure = Cell(1).ButtonLabel.Text;
        play.Proxy.AcceptConnections();
        foreach (var tip in play.Game.Stage.UiRoot.GetComponentsInChildren<Tip>()) tip.Dismiss();
        mail.ReceiveAllButton.OnTap();
        play.Game.RunUntil(() => Cell(1).Data!.HasGotAward, "receive all");

        Assert.Equal(StringResource.GetString(Rs.String.MAIL_READ_TEXT), afterFailure);
        Assert.Equal(StringResource.GetString(Rs.String.MAIL_HAS_READ_TEXT), Cell(1).ButtonLabel.Text);
        Assert.All(play.Game.Stage.UiRoot.GetComponentsInChildren<MailCell>(), cell => Assert.True(cell.Data!.HasGotAward));
    }
}
