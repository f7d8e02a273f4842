/*
 * Shows one row of the add page and turns its two buttons into actions. OnStart wires the buttons,
 * OnBind stores the row and fills the widgets, and a click reads the row stored last, so the same
 * cell can be bound again to another player. Inviting is left to the listener set from outside,
 * while the info page is opened here.
 */
using System.Globalization;
using Platform.Injection;
using Platform.Scene;
using Platform.Timing;
using Platform.Widgets;
using Script.Data.Friend;
using Script.Extension;
using Script.Tools;

namespace Script.Ui.Friend;

/// <summary>One player found or recommended, with the invite button; the head icon opens the player's info page.</summary>
public sealed class AddCell : Component
{
    private Container container = null!;
    private IClock clock = null!;
    /// <summary>
    /// Null until the first OnBind; both click handlers do nothing while it is null.
    /// </summary>
    private AddCellShowData? row;
    private Action<AddCell, uint>? add;

    public SpriteView IconSprite { get; set; } = null!;
    public SpriteView FrameSprite { get; set; } = null!;
    public Label TitleLabel { get; set; } = null!;
    public Label NameLabel { get; set; } = null!;
    public Label UidLabel { get; set; } = null!;
    public Label LastLoginTimeLabel { get; set; } = null!;
    public ClickOnceButton AddButton { get; set; } = null!;
    public ClickOnceButton HeadIconButton { get; set; } = null!;

    [Inject]
    public void Init([Id("Di")] Container container, IClock clock)
    {
        this.container = container;
        this.clock = clock;
    }

    public void SetOnAddFriendListener(Action<AddCell, uint> listener) => add = listener;

    public void OnBind(AddCellShowData data)
    {
        row = data;
        IconSprite.SpriteName = data.IconSpriteName;
        FrameSprite.SpriteName = data.FrameSpriteName;
        TitleLabel.Text = data.Title.LabelString;
        PlainText.Show(NameLabel, data.Name, Rs.Color.NORMAL_TEXT_COLOR);
        UidLabel.Text = new ColorSpan(Rs.Color.LIGHT_TEXT_COLOR, "UID " + data.Uid.ToString(CultureInfo.InvariantCulture)).LabelString;
        // LastLoginTime must be in Unix seconds: 86400 is 2 January 1970, while a present-day
        // value in milliseconds is out of range and throws.
        LastLoginTimeLabel.Text = new ColorSpan(Rs.Color.LIGHT_TEXT_COLOR,
            DateTimeOffset.FromUnixTimeSeconds(data.LastLoginTime).GetLastLoginText(clock)).LabelString;
    }

    public void AddFriend()
    {
        if (row != null) add?.Invoke(this, row.Id);
    }

    public void OpenFriendInfoPage()
    {
        if (row == null) return;
        // No delete listener is set on the page opened here, so its DeleteFriend has nothing to
        // call.
        FriendInfo.Open(container, Node).SetFriendCellShowData(row);
    }

    protected override void OnStart()
    {
        AddButton.SetOnClickListener(_ => AddFriend());
        HeadIconButton.SetOnClickListener(_ => OpenFriendInfoPage());
    }
}
