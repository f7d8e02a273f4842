/*
 * Each test opens the profile page or one of its editors through a signed-up player's game, taps
 * as a player would, and compares the page, the game state and the calls the server received. Name
 * and message go out when confirmed, whereas title, theme, icon and frame go out when their window
 * is dismissed. Tests that refuse a request queue the fault before the action that sends it, then
 * let the replies settle before looking at the result. Calls are read by draining a log, so a test
 * first drains whatever opening the windows caused.
 */
using Platform.Input;
using Script.Tools;
using Script.Ui;
using Script.Ui.PlayerInfo;
using Script.Ui.PlayerInfo.Frame;
using Script.Ui.PlayerInfo.Icon;
using Script.Ui.PlayerInfo.Title;

namespace Script.Tests.Profile;

/// <summary>The profile page and its editors, built from their templates, against the local server.</summary>
public sealed class ProfileWindowTests : IAsyncLifetime
{
    /// <summary>
    /// xUnit makes a new instance for each case and awaits InitializeAsync before it, so no case
    /// sees the player or server changes of another.
    /// </summary>
    private ProfilePlay play = null!;

    public async Task InitializeAsync() => play = await ProfilePlay.StartAsync();

    public async Task DisposeAsync() => await play.DisposeAsync();

    private PlayerInfo OpenProfile()
    {
        // The calls made while the page loads are dropped here, so that a later TakeCalls reports
        // only what the test itself caused.
        var profile = play.Open<PlayerInfo>(TemplatePath.PLAYER_INFO);
        play.TakeCalls();
        return profile;
    }

    private static void Close(Script.Tools.ViewTweenController controller) => controller.Dismiss();

    /// <summary>
    /// The limit is counted in characters: nine ideographs pass and ten letters fail. Kana, spaces
    /// and punctuation are outside the set, and the trailing line break guards against a pattern
    /// whose end anchor would match before a final newline.
    /// </summary>
    [Theory]
    [InlineData("南瓜", true)]
    [InlineData("Pumpkin42", true)]
    [InlineData("一二三四五六七八九", true)]
    [InlineData("", false)]
    [InlineData("abcdefghij", false)]
    [InlineData("a b", false)]
    [InlineData("かぼちゃ", false)]
    [InlineData("南瓜!", false)]
    [InlineData("南瓜\n", false)]
    public void A_name_is_one_to_nine_ideographs_letters_or_digits_and_nothing_after(string name, bool allowed) =>
        Assert.Equal(allowed, ChangeName.IsAllowedName(name));

    /// <summary>
    /// The cut goes by width and not by count, so six ideographs are kept but nine letters.
    /// </summary>
    [Theory]
    [InlineData("一二三四五六七", "一二三四五六")]
    [InlineData("abcdefghij", "abcdefghi")]
    public void Enter_cuts_the_name_to_its_display_width(string typed, string kept)
    {
        var editor = play.Open<ChangeName>(TemplatePath.CHANGE_NAME);
        editor.NameInput.Value = typed;
        // The input has to be selected for the Enter key to reach it.
        editor.NameInput.Select();

        play.Stage.Input.PressKey(Key.Enter);
        play.Play.Game.RunFrames(2);

        Assert.Equal(kept, editor.NameInput.Value);
    }

    [Fact]
    public void A_name_against_the_rule_gets_the_tip_and_is_never_sent()
    {
        var editor = play.Open<ChangeName>(TemplatePath.CHANGE_NAME);
        // Emptied before the confirm, so that the empty log at the end speaks for the confirm
        // alone.
        play.TakeCalls();
        editor.NameInput.Value = "a b";

        editor.ConfirmButton.OnTap();
        play.Settle();

        var tip = play.Play.Game.Find<Tip>()!;
        Assert.Contains("1 到 9", tip.MessageLabel.Text);
        Assert.Empty(play.TakeCalls());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_new_name_reaches_the_profile_only_once_the_server_took_it(bool refused)
    {
        var profile = OpenProfile();
        var before = profile.NameLabel.Text;
        // Queued before the confirm, so that the name request is the one that meets it.
        if (refused) play.Play.Server.Faults.Next("/PutPlayerName.php", status: 400, errorCode: "QEL_COM_003");
        profile.PlayerNameButton.OnTap();
        play.Settle();
        var editor = play.Play.Game.Find<ChangeName>()!;
        editor.NameInput.Value = "南瓜Pk9";

        editor.ConfirmButton.OnTap();
        // Read before another frame runs, while the reply is still unread; a page that showed the
        // typed name early would differ from the old name here.
        var shownAtOnce = profile.NameLabel.Text;
        play.Settle();

        Assert.Equal(before, shownAtOnce);
        Assert.Equal(refused ? before : "南瓜Pk9", profile.NameLabel.Text);
        Assert.Equal(refused ? before : "南瓜Pk9", play.Player.Name);
    }

    [Fact]
    public void A_message_confirmed_without_enter_is_cut_to_its_width_before_it_is_sent()
    {
        var profile = OpenProfile();
        profile.PlayerMessageButton.OnTap();
        play.Settle();
        var editor = play.Play.Game.Find<ChangeMessage>()!;
        // The value is set with no Enter key, so the cut on Enter has not happened and the confirm
        // must do it: 30 characters go in and 23 reach both the server and the page.
        editor.MessageInput.Value = new string('x', 30);

        editor.ConfirmButton.OnTap();
        play.Settle();

        Assert.Equal(new string('x', 23), play.Play.PlayerOnServer().Message);
        Assert.Equal(new string('x', 23), profile.MessageLabel.Text);
    }

    [Fact]
    public void The_name_and_message_show_as_typed_and_never_as_colour_markup()
    {
        play.Player.Name = "[FF0000]x[-]";
        play.Player.Message = "[00FF00]y[-]";

        var profile = OpenProfile();

        // Each text has 12 characters when shown as typed; read as colour markup, only the single
        // letter between the tags would count.
        Assert.Equal(("[FF0000]x[-]".Length, "[00FF00]y[-]".Length), (profile.NameLabel.CharacterCount, profile.MessageLabel.CharacterCount));
    }

    /// <summary>
    /// The player starts on title 1 and owns 1 and 2, so the first cell is the title held. Choosing
    /// 2 and then 1 ends where it began and sends nothing; unticking 1 leaves no title, which has a
    /// request of its own.
    /// </summary>
    [Theory]
    [InlineData("nothing", new string[0])]
    [InlineData("another then back", new string[0])]
    [InlineData("another", new[] { "PutTitleUse" })]
    [InlineData("untick", new[] { "PutTitleUnuse" })]
    public void The_title_picker_sends_its_choice_on_close_only_when_it_changed(string touch, string[] sent)
    {
        // Set before the page opens, so that the page and the picker both start from title 1.
        play.Resolve<Script.Source.Game.TitleCenter>().ChangeTitle(1);
        var profile = OpenProfile();
        profile.PlayerTitleButton.OnTap();
        play.Settle();
        var picker = play.Play.Game.Find<ChangeTitle>()!;
        var cells = picker.Node.GetComponentsInChildren<ChangeTitleCell>();
        switch (touch)
        {
            case "another":
                cells[1].Toggle.OnTap();
                break;
            case "another then back":
                cells[1].Toggle.OnTap();
                cells[0].Toggle.OnTap();
                break;
            case "untick":
                cells[0].Toggle.OnTap();
                break;
        }
        // Drained just before the dismissal, so that the comparison covers what closing sends.
        play.TakeCalls();

        Close(picker.Node.GetComponent<ViewTweenController>()!);
        play.Settle();

        Assert.Equal(sent, play.TakeCalls());
    }

    [Fact]
    public void A_title_the_server_refuses_goes_back_to_the_title_held()
    {
        play.Resolve<Script.Source.Game.TitleCenter>().ChangeTitle(1);
        var profile = OpenProfile();
        var held = profile.TitleLabel.Text;
        profile.PlayerTitleButton.OnTap();
        play.Settle();
        var picker = play.Play.Game.Find<ChangeTitle>()!;
        picker.Node.GetComponentsInChildren<ChangeTitleCell>()[1].Toggle.OnTap();
        // Read straight after the tap, before the picker closes and anything is sent, so it shows
        // the local preview.
        var previewed = profile.TitleLabel.Text;
        // The choice is sent on dismissal, so the fault must be waiting before the picker closes.
        play.Play.Server.Faults.Next("/PutTitleUse.php", status: 400, errorCode: "QEL_COM_003");

        Close(picker.Node.GetComponent<ViewTweenController>()!);
        play.Settle();

        Assert.NotEqual(held, previewed);
        Assert.Equal((held, 1u), (profile.TitleLabel.Text, profile.TitleId));
    }

    [Theory]
    [InlineData(false, "Atlas/Reference/Theme03")]
    [InlineData(true, "Atlas/Reference/Theme00")]
    public void A_theme_is_previewed_at_once_and_a_refused_one_goes_back_to_the_theme_held(bool refused, string shownAfter)
    {
        var profile = OpenProfile();
        profile.PlayerThemeButton.OnTap();
        play.Settle();
        var picker = play.Play.Game.Find<Script.Ui.PlayerInfo.Theme.ChangeTheme>()!;
        // Single holds because theme 3 is the only one this player owns.
        picker.Node.GetComponentsInChildren<Script.Ui.PlayerInfo.Theme.ChangeThemeCell>().Single().Toggle.OnTap();
        // The atlas is read while the picker is still open, so it must already be theme 3 in both
        // cases, before the server has had a say.
        var previewed = Script.Source.Game.ThemeCenter.ThemeAtlas.Resolve().Name;
        if (refused) play.Play.Server.Faults.Next("/PutThemeUse.php", status: 400, errorCode: "QEL_COM_003");

        Close(picker.Node.GetComponent<ViewTweenController>()!);
        play.Settle();

        Assert.Equal("Atlas/Reference/Theme03", previewed);
        Assert.Equal(shownAfter, Script.Source.Game.ThemeCenter.ThemeAtlas.Resolve().Name);
        // The player held no theme before, so a refusal returns both the page and the game state
        // to 0.
        var kept = refused ? 0u : 3u;
        Assert.Equal((kept, kept), (profile.ThemeId, play.Player.ThemeId));
    }

    [Theory]
    [InlineData(false, new[] { "PutPlayerIcon" })]
    [InlineData(true, new[] { "PutPlayerIcon", "PutFrameUnuse" })]
    public void The_icon_and_frame_window_sends_a_frame_only_when_its_tab_was_shown(bool showFrames, string[] sent)
    {
        // Frame 2 is worn from the start, so tapping its cell later takes it off, which is why the
        // request expected is PutFrameUnuse.
        play.Player.FrameId = 2;
        var profile = OpenProfile();
        profile.PlayerIconButton.OnTap();
        play.Settle();
        var icons = play.Play.Game.Find<ChangeIcon>()!;
        var chosen = icons.Node.GetComponentsInChildren<ChangeIconCell>()[1];
        chosen.Button.OnTap();
        if (showFrames)
        {
            // The frame page is looked up only after its tab has been shown and has settled. In
            // the other case the tab stays untouched, and closing must leave the worn frame 2
            // alone.
            icons.Node.GetComponentInParent<Script.Tools.FolderPage.FolderPage>()!.ChangePage(1);
            play.Settle();
            play.Play.Game.Find<ChangeFrame>()!.Node.GetComponentsInChildren<ChangeFrameCell>()[0].Toggle.OnTap();
        }
        play.TakeCalls();

        Close(icons.Node.GetComponentInParent<ViewTweenController>()!);
        play.Settle();

        // Both go out together; the log has them in the order their replies were read.
        Assert.Equal(sent.Order(), play.TakeCalls().Order());
        Assert.Equal(chosen.Data!.SpiritId, play.Player.HeadIconId);
        Assert.Equal(showFrames ? 0u : 2u, play.Player.FrameId);
    }

    [Fact]
    public void A_frame_taken_off_after_the_profile_closed_still_reaches_the_hub()
    {
        play.Player.FrameId = 2;
        var hubFrames = new List<string>();
        var profile = OpenProfile();
        // The second listener collects each frame sprite reported to the hub, and outlives the
        // page that it was given to.
        profile.SetListeners(_ => { }, hubFrames.Add);
        profile.PlayerIconButton.OnTap();
        play.Settle();
        var window = play.Play.Game.Find<ChangeIcon>()!.Node.GetComponentInParent<ViewTweenController>()!;
        window.Node.GetComponent<Script.Tools.FolderPage.FolderPage>()!.ChangePage(1);
        play.Settle();
        play.Play.Game.Find<ChangeFrame>()!.Node.GetComponentsInChildren<ChangeFrameCell>()[0].Toggle.OnTap();

        // The order is the point of the test: the profile goes first, so the frame request sent by
        // closing the window is answered when the page can no longer pass the change on from a
        // live view.
        Close(profile.Node.GetComponent<ViewTweenController>()!);
        Close(window);
        play.Settle();

        Assert.True(profile.IsDestroyed);
        // The last report counts, since earlier ones may have come from opening or previewing.
        Assert.Equal(Data.PlayerInfo.PlayerFrame.NoneSprite, hubFrames[^1]);
    }
}
