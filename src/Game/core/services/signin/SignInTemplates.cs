/*
 * Builds the node trees of the account picker popup and of one account row, and registers both
 * builders under their template paths. Register only hands over the two build methods, so no node
 * exists until one of them is called. Both builders make the nodes first and add the view
 * component, AccountPicker or AccountRow, last, because it takes direct references to the parts
 * just made. Picker and row share ListWidth, so a row stays as wide as the list holding it.
 */
using System.Numerics;
using Platform;
using Platform.Physics;
using Platform.Scene;
using Platform.Templates;
using Platform.Widgets;
using Script.Manager;
using Script.Templates;
using Script.Tools;
using Script.Ui;

namespace Script.Services.SignIn;

/// <summary>The view templates of the stand-in sign-in: the account picker, a tip-like popup, and its account rows.</summary>
public static class SignInTemplates
{
    public const string ACCOUNT_PICKER = "UI/SignIn/AccountPicker";
    public const string ACCOUNT_ROW = "UI/SignIn/AccountRow";

    public const float PanelWidth = 600f;
    public const float PanelHeight = 900f;
    public const float ListWidth = 520f;
    public const float ListHeight = 440f;
    /// <summary>
    /// Five rows of 88 come to the list's 440 exactly, before any spacing is counted.
    /// </summary>
    public const float RowHeight = 88f;

    /// <summary>
    /// Heights here are offsets from the panel's centre: a list of 440 centred on 90 reaches from
    /// 310 down to -130, which keeps it clear of the new-account button at -230.
    /// </summary>
    private const float ListY = 90f;
    private const float RowSpacing = 6f;
    private const float TitleMargin = 50f;
    private const float ButtonMargin = 70f;
    private const float NewAccountWidth = 320f;
    private const float NewAccountY = -230f;

    private static readonly Color SelectedFill = Color.FromHex("FDE3BD");

    public static void Register(TemplateRegistry registry)
    {
        registry.Register(ACCOUNT_PICKER, BuildAccountPicker);
        registry.Register(ACCOUNT_ROW, BuildAccountRow);
    }

    private static Node BuildAccountPicker()
    {
        var root = UiKit.Popup("AccountPicker", PanelWidth, PanelHeight, out var panel);
        var title = UiKit.Label(panel, "Title", CoreTemplates.TitleFontSize, Palette.Text, TextAlignment.Center, ListWidth);
        // 900 / 2 - 50 puts the title at 400. It gets no LocalizeLabel, unlike the other texts;
        // AccountPicker receives the label itself.
        title.Node.LocalPosition = new Vector3(0f, PanelHeight / 2f - TitleMargin, 0f);

        var list = UiKit.ScrollList<Table>(panel, "Accounts", ListWidth, ListHeight);
        list.Padding = new Vector2(0f, RowSpacing);
        // The table sits two levels below the node that places the whole list, with the ScrollView
        // on the level between. Both this line and the AccountScroll lookup below depend on that
        // nesting in UiKit.ScrollList.
        list.Node.Parent!.Parent!.LocalPosition = new Vector3(0f, ListY, 0f);
        // Shares the list's centre, so the two overlap whenever both are shown.
        var empty = UiKit.Label(panel, "NoAccounts", CoreTemplates.MessageFontSize, Palette.Text, TextAlignment.Center, ListWidth - 40f);
        empty.Node.LocalPosition = new Vector3(0f, ListY, 0f);
        empty.Node.AddComponent(new LocalizeLabel { TextResId = SignInText.NO_ACCOUNT_TEXT });

        var newAccount = CaptionedButton(panel, "NewAccountButton", NewAccountWidth, ButtonStyle.Grey, SignInText.NEW_ACCOUNT_TEXT);
        newAccount.Node.LocalPosition = new Vector3(0f, NewAccountY, 0f);
        var buttonY = -PanelHeight / 2f + ButtonMargin;
        // Half a button plus 20 to either side of the centre leaves a gap of 40 between cancel and
        // confirm, whatever the button width.
        var offset = CoreTemplates.TipButtonWidth / 2f + 20f;
        var cancel = CaptionedButton(panel, "CancelButton", CoreTemplates.TipButtonWidth, ButtonStyle.Grey, Rs.String.CANCEL_TEXT);
        cancel.Node.LocalPosition = new Vector3(-offset, buttonY, 0f);
        cancel.ClickAudioName = SoundManager.BACK;
        var confirm = CaptionedButton(panel, "ConfirmButton", CoreTemplates.TipButtonWidth, ButtonStyle.Yellow, Rs.String.CONFIRM_TEXT);
        confirm.Node.LocalPosition = new Vector3(offset, buttonY, 0f);

        root.AddComponent(new AccountPicker
        {
            TitleLabel = title, EmptyLabel = empty, AccountList = list, AccountScroll = list.Node.Parent!.GetComponent<ScrollView>()!,
            NewAccountButton = newAccount, ConfirmButton = confirm, CancelButton = cancel,
        });
        return root;
    }

    private static Node BuildAccountRow()
    {
        var root = UiKit.Root("AccountRow");
        // The background's position is (260, -44), half a row right of and below the root, so the
        // root marks a corner of the row rather than its middle.
        var background = UiKit.Child(root, UiKit.BackgroundName, ListWidth / 2f, -RowHeight / 2f);
        var outline = background.AddComponent(new SpriteView
        {
            Atlas = UiAtlas.Ui, SpriteName = UiAtlas.Cell, Width = ListWidth, Height = RowHeight, Color = Palette.CellOutline,
        });
        // Smaller than the outline by OutlineWidth on each side, which leaves a rim of the
        // outline's colour visible.
        var fill = background.AddComponent(new SpriteView
        {
            Atlas = UiAtlas.Ui, SpriteName = UiAtlas.Cell,
            Width = ListWidth - 2f * UiKit.OutlineWidth, Height = RowHeight - 2f * UiKit.OutlineWidth, Color = Palette.Cell,
        });
        var label = UiKit.Label(background, "Account", CoreTemplates.MessageFontSize, Palette.Name, TextAlignment.Center, ListWidth - 40f);
        // Collider and button share the background node, and the collider has the full row size,
        // so the rim belongs to the click area too.
        background.AddComponent(new Collider { Size = new Vector2(ListWidth, RowHeight) });
        var button = background.AddComponent(new ClickOnceButton());
        root.AddComponent(new AccountRow
        {
            AccountLabel = label, Outline = outline, Fill = fill, Button = button,
            OutlineColor = Palette.CellOutline, FillColor = Palette.Cell, SelectedOutlineColor = Palette.TitleGold, SelectedFillColor = SelectedFill,
        });
        return root;
    }

    private static ClickOnceButton CaptionedButton(Node parent, string name, float width, ButtonStyle style, uint captionId)
    {
        var button = UiKit.Button(parent, name, width, CoreTemplates.TipButtonHeight, style);
        UiKit.Caption(button).Node.AddComponent(new LocalizeLabel { TextResId = captionId });
        return button;
    }
}
