/*
 * Builds the node trees of the option popups and the account-deletion dialog in code, and
 * registers a builder for each under its template path. Both popups come from one method: it lays
 * out the shared captions, sliders and buttons, then a flag decides which binding buttons follow
 * and which page component goes on the root. Positions count from the panel's centre, with y
 * growing upwards. A page component is added last, because its widget properties are filled from
 * the nodes built before it.
 */
using System.Numerics;
using Platform.Physics;
using Platform.Scene;
using Platform.Templates;
using Platform.Widgets;
using Script.Templates;
using Script.Tools;
using Script.Ui.Start;

namespace Script.Ui.Option;

/// <summary>
/// The option popups and the account-deletion dialog. The path the hub opens ("UI/Option/Option_G") carries the
/// games-service variant; the variant with the Apple ID and game-center bindings has its own path.
/// </summary>
public static class OptionTemplates
{
    public const string SETTING_IOS = "UI/Option/Option_iOS";

    private const float PanelWidth = 600f;
    /// <summary>
    /// Rows are placed by fixed y values, so this height has to keep holding them: half of it is
    /// 460, and the outermost rows are the title at 410 and the delete button at -380.
    /// </summary>
    private const float PanelHeight = 920f;
    private const float SliderWidth = 420f;
    private const float SliderHeight = 16f;
    private const float SliderTapHeight = 64f;
    private const float ThumbSize = 36f;
    private const float BindButtonWidth = 400f;
    private const float BindButtonHeight = 66f;
    /// <summary>
    /// The step from one binding button's y to the next one's, not the free space between them:
    /// with a button height of 66, a step of 82 leaves 16 free.
    /// </summary>
    private const float BindButtonGap = 82f;
    private const float DeleteWidth = 560f;
    private const float DeleteHeight = 480f;

    // Room for the confirmation word and a slip or two, and no more than the cell shows at once.
    private const int DeleteInputLimit = 12;

    public static void Register(TemplateRegistry registry)
    {
        // A builder is handed over, not a node: each call of it makes a fresh tree, so popups
        // share no widgets.
        registry.Register(TemplatePath.SETTING, () => BuildOption("Option_G", google: true));
        registry.Register(SETTING_IOS, () => BuildOption("Option_iOS", google: false));
        registry.Register(TemplatePath.DELETE_ACCOUNT, BuildDeleteAccount);
    }

    /// <summary>
    /// The rows up to the delete button are common to both variants. A widget added there has to be
    /// set in both initialisers below, because OptionPage declares its widgets as non-null and
    /// wires them without a check.
    /// </summary>
    private static Node BuildOption(string name, bool google)
    {
        var root = UiKit.Popup(name, PanelWidth, PanelHeight, out var panel);
        PageKit.Text(panel, "Title", 0f, 410f, PageKit.TitleFontSize, Palette.Text, OptionText.TITLE_TEXT);
        var version = PageKit.Text(panel, "Version", 0f, 350f, PageKit.SmallFontSize, Palette.Version);
        PageKit.Text(panel, "MusicTitle", 0f, 280f, PageKit.BodyFontSize, Palette.Text, OptionText.MUSIC_TEXT);
        var music = VolumeSlider(panel, "MusicSlider", 230f);
        PageKit.Text(panel, "SfxTitle", 0f, 160f, PageKit.BodyFontSize, Palette.Text, OptionText.SFX_TEXT);
        var sfx = VolumeSlider(panel, "SfxSlider", 110f);
        // Binding rows count down from here: 20, then -62, then -144. The logout button's y is
        // fixed, so a fourth row, at -226, would lie only 64 above it, less than a button's height
        // of 66.
        const float firstBinding = 20f;
        var facebook = BindButton(panel, "FacebookButton", firstBinding, OptionText.BIND_FACEBOOK_TEXT);
        var logout = PageKit.Button(panel, "LogoutButton", 0f, -290f, BindButtonWidth, BindButtonHeight, ButtonStyle.Grey, OptionText.LOGOUT_TEXT);
        var delete = PageKit.Button(panel, "DeleteUserButton", 0f, -380f, BindButtonWidth, BindButtonHeight, ButtonStyle.Grey,
            OptionText.DELETE_ACCOUNT_TEXT);
        // Logout and deletion share the grey style; the caption's colour is what sets the deletion
        // apart.
        UiKit.Caption(delete).Color = Palette.Warning;
        if (google)
        {
            var googleButton = BindButton(panel, "GoogleButton", firstBinding - BindButtonGap, OptionText.BIND_GOOGLE_TEXT);
            root.AddComponent(new OptionGoogle
            {
                VersionLabel = version, MusicSlider = music, SfxSlider = sfx, FacebookButton = facebook, GoogleButton = googleButton,
                LogoutButton = logout, DeleteUserButton = delete,
            });
            return root;
        }
        var apple = BindButton(panel, "AppleButton", firstBinding - BindButtonGap, OptionText.BIND_APPLE_TEXT);
        var gameCenter = BindButton(panel, "GameCenterButton", firstBinding - 2f * BindButtonGap, OptionText.BIND_GAME_CENTER_TEXT);
        root.AddComponent(new Option
        {
            VersionLabel = version, MusicSlider = music, SfxSlider = sfx, FacebookButton = facebook, AppleButton = apple,
            GameCenterButton = gameCenter, LogoutButton = logout, DeleteUserButton = delete,
        });
        return root;
    }

    private static Node BuildDeleteAccount()
    {
        var root = UiKit.Popup("DeleteAccount", DeleteWidth, DeleteHeight, out var panel);
        PageKit.Text(panel, "Title", 0f, 190f, CoreTemplates.TitleFontSize, Palette.Text, OptionText.DELETE_ACCOUNT_TEXT);
        PageKit.Text(panel, "Message", 0f, 100f, CoreTemplates.MessageFontSize, Palette.Text, OptionText.DELETE_ACCOUNT_MESSAGE_TEXT, DeleteWidth - 80f);
        var input = PageKit.Input(panel, "DeleteInput", -20f, DeleteWidth - 100f, OptionText.DELETE_TEXT, DeleteInputLimit);
        // Each button's centre lies half a button plus 20 from the middle, which leaves 40 between
        // the two whatever the button width is.
        var offset = CoreTemplates.TipButtonWidth / 2f + 20f;
        // -240 + 70 = -170: the row keeps its distance of 70 from the panel's lower edge when the
        // dialog's height changes.
        var buttonY = -DeleteHeight / 2f + 70f;
        var cancel = PageKit.Button(panel, "CancelButton", -offset, buttonY, CoreTemplates.TipButtonWidth, CoreTemplates.TipButtonHeight,
            ButtonStyle.Grey, Rs.String.CANCEL_TEXT);
        var confirm = PageKit.Button(panel, "ConfirmButton", offset, buttonY, CoreTemplates.TipButtonWidth, CoreTemplates.TipButtonHeight,
            ButtonStyle.Yellow, OptionText.DELETE_TEXT);
        root.AddComponent(new DeleteAccount { DeleteInput = input, ConfirmButton = confirm, CancelButton = cancel });
        return root;
    }

    private static ClickOnceButton BindButton(Node panel, string name, float y, uint captionId) =>
        PageKit.Button(panel, name, 0f, y, BindButtonWidth, BindButtonHeight, ButtonStyle.Yellow, captionId);

    // The tap area is taller than the track, so that a finger finds the slider.
    private static Slider VolumeSlider(Node panel, string name, float y)
    {
        var node = UiKit.Child(panel, name, 0f, y);
        node.AddComponent(new SpriteView
        {
            Atlas = UiAtlas.Ui, SpriteName = UiAtlas.ProgressTrack, Width = SliderWidth, Height = SliderHeight, Color = Palette.Track,
        });
        // 420 + 36 = 456 wide: the area reaches half a thumb, 18, past each end of the track, so a
        // thumb centred on an end is covered whole.
        node.AddComponent(new Collider { Size = new Vector2(SliderWidth + ThumbSize, SliderTapHeight) });
        // At x = -210 with a left pivot the fill begins at the track's left end, so a change of
        // its width moves only the right edge.
        var fill = UiKit.Child(node, "Fill", -SliderWidth / 2f).AddComponent(new SpriteView
        {
            Atlas = UiAtlas.Ui, SpriteName = UiAtlas.ProgressFill, Width = SliderWidth, Height = SliderHeight, Pivot = Pivot.Left, Color = Palette.Success,
        });
        var thumb = UiKit.Child(node, "Thumb");
        thumb.AddComponent(new SpriteView { Atlas = UiAtlas.Ui, SpriteName = UiAtlas.Cell, Width = ThumbSize, Height = ThumbSize, Color = Palette.Cell });
        return node.AddComponent(new Slider { Fill = fill, Thumb = thumb });
    }
}
