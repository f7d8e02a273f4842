/*
 * Opens the partner window on a running game and checks what its toggle and level-up button send
 * to the server. A tick only changes the window's own choice, which is sent when the window
 * closes, while a level-up is sent at once. Tests tap, let the game settle, then compare the calls
 * taken since the window opened with the state in PartnerCenter.
 */
using Script.Source.Game;
using Script.Tests.Profile;
using Script.Tools;
using Script.Ui;
using Script.Ui.Partner;
using PartnerWindow = Script.Ui.Partner.Partner;

namespace Script.Tests.Partner;

/// <summary>The partner window, built from its template, against the local server; the player owns partner 1 (uid 77).</summary>
public sealed class PartnerWindowTests
{
    private static PartnerWindow Open(ProfilePlay play)
    {
        var window = play.Open<PartnerWindow>(TemplatePath.PARTNER);
        // Taking the calls empties the list, so a test sees only those made after the window
        // opened.
        play.TakeCalls();
        return window;
    }

    /// <summary>
    /// Expects exactly one row and throws otherwise.
    /// </summary>
    private static PartnerCell Row(PartnerWindow window) => window.Node.GetComponentsInChildren<PartnerCell>().Single();

    /// <summary>
    /// What counts is the choice at closing against the one at opening: a tick and an untick cancel
    /// out and send nothing.
    /// </summary>
    [Theory]
    [InlineData(false, "nothing", new string[0], 0u)]
    [InlineData(false, "tick and untick", new string[0], 0u)]
    [InlineData(false, "tick", new[] { "PutPartnerUse" }, 1u)]
    [InlineData(true, "nothing", new string[0], 1u)]
    [InlineData(true, "untick", new[] { "PutPartnerUnuse" }, 0u)]
    public async Task The_choice_is_sent_on_close_only_when_it_changed_and_applied_after_the_window_is_gone(
        bool inUse, string touch, string[] sent, uint selectedAfter)
    {
        await using var play = await ProfilePlay.StartAsync(partnerInUse: inUse);
        var window = Open(play);
        var toggle = Row(window).ItemViewToggle;
        if (touch != "nothing") toggle.OnTap();
        if (touch == "tick and untick") toggle.OnTap();

        window.Controller.Dismiss();
        play.Settle();

        Assert.True(window.IsDestroyed);
        Assert.Equal(sent, play.TakeCalls());
        Assert.Equal(selectedAfter, play.Resolve<PartnerCenter>().SelectedPartnerGroupId);
    }

    [Fact]
    public async Task A_level_up_tapped_again_before_its_reply_is_sent_once_and_keeps_the_pending_choice_marked()
    {
        await using var play = await ProfilePlay.StartAsync();
        var window = Open(play);
        var row = Row(window);
        row.ItemViewToggle.OnTap();
        // The late reply keeps the level-up waiting while the frames below run and the button is
        // tapped again.
        play.Play.Server.Faults.Next("/PostPartnerLevelUp.php", delay: TimeSpan.FromSeconds(2));

        row.LevelUpButton.OnTap();
        play.Play.Game.RunFrames(90);
        var enabledWhileWaiting = row.LevelUpButton.IsEnable;
        row.LevelUpButton.OnTap();
        play.Settle();

        Assert.False(enabledWhileWaiting);
        // The tick made earlier is not among the calls, because the window is still open.
        Assert.Equal(["PostPartnerLevelUp"], play.TakeCalls());
        Assert.Equal(5000 - 300, (int)play.Player.Mp);
        // The row is looked up again after the reply, so the mark is checked on what the window
        // shows now. The choice must outlast the refresh although the server has not heard of it.
        Assert.True(Row(window).Data!.IsUsing);
        Assert.True(Row(window).ItemViewToggle.Value);
        Assert.Equal(2u, play.Resolve<PartnerCenter>().GetAllPartner()[1].PartnerId);
    }

    [Fact]
    public async Task A_partner_at_its_last_level_shows_the_max_mark_instead_of_a_price_and_cannot_level_up()
    {
        await using var play = await ProfilePlay.StartAsync(partnerLevel: 5);
        var row = Row(Open(play));

        Assert.Equal((true, false, false), (row.MaxLevelMark.ActiveSelf, row.PriceGroup.ActiveSelf, row.LevelUpButton.IsEnable));
    }
}
