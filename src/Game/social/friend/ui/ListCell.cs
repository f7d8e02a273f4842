/*
 * Shows one friend's card and forwards its buttons to callbacks for visiting, sending a gift and
 * deleting. SetListeners attaches the handlers and OnBind replaces the row they read at click
 * time, so a cell can be bound again without attaching them anew. Init must come before OnBind,
 * which needs the clock, and before the info page is opened through the container.
 */
using Platform.Injection;
using Platform.Scene;
using Platform.Timing;
using Platform.Widgets;
using Script.Data.Friend;
using Script.Extension;
using Script.Tools;

namespace Script.Ui.Friend;

/// <summary>One friend of the list: the card, the trophies reached, and the gift, visit and info buttons.</summary>
public sealed class ListCell : Component
{
    private Container container = null!;
    private IClock clock = null!;
    private FriendShowData? row;
    /// <summary>
    /// Takes the info page too, since a deletion starts there and the receiver may need both the
    /// page and this cell.
    /// </summary>
    private Action<ListCell, FriendInfo, uint>? delete;
    private Action<ListCell, uint>? sendGift;

    public SpriteView IconSprite { get; set; } = null!;
    public SpriteView FrameSprite { get; set; } = null!;
    public Label TitleLabel { get; set; } = null!;
    public Label NameLabel { get; set; } = null!;
    public Label LastLoginTimeLabel { get; set; } = null!;
    public IReadOnlyList<SpriteView> TrophySpriteList { get; set; } = [];
    public ClickOnceButton HeadIconButton { get; set; } = null!;
    public ClickOnceButton SendGiftButton { get; set; } = null!;

    /// <summary>The present on the gift button, grey while no gift may be sent.</summary>
    public SpriteView SendGiftIcon { get; set; } = null!;
    public ClickOnceButton VisitButton { get; set; } = null!;

    [Inject]
    public void Init([Id("Di")] Container container, IClock clock)
    {
        this.container = container;
        this.clock = clock;
    }

    /// <summary>
    /// Delete and sendGift are kept in fields for later calls, while visit lives on in the click
    /// handler alone.
    /// </summary>
    public void SetListeners(Action<ListCell, FriendInfo, uint> deleteAction, Action<ListCell, uint> sendGiftAction, Action<FriendShowData> visit)
    {
        delete = deleteAction;
        sendGift = sendGiftAction;
        VisitButton.SetOnClickListener(_ =>
        {
            if (row != null) visit(row);
        });
        HeadIconButton.SetOnClickListener(_ => OpenFriendInfoPage());
        SendGiftButton.SetOnClickListener(_ => SendGift());
    }

    public void OnBind(FriendShowData data)
    {
        row = data;
        IconSprite.SpriteName = data.IconSpriteName;
        FrameSprite.SpriteName = data.FrameSpriteName;
        TitleLabel.Text = data.Title.LabelString;
        PlainText.Show(NameLabel, data.Name, Rs.Color.NORMAL_TEXT_COLOR);
        LastLoginTimeLabel.Text = new ColorSpan(Rs.Color.LIGHT_TEXT_COLOR,
            DateTimeOffset.FromUnixTimeSeconds(data.LastLoginTime).GetLastLoginText(clock)).LabelString;
        // The enabled state and the icon both follow CanSend and are set on every bind, so nothing
        // is left over from the row shown before.
        SendGiftButton.SetEnable(data.CanSend);
        SendGiftIcon.SpriteName = data.CanSend ? FriendTemplates.GiftSprite : FriendTemplates.GiftGreySprite;
        TrophyIcons.Show(TrophySpriteList, data.Trophies);
    }

    public void OpenFriendInfoPage()
    {
        if (row == null) return;
        var info = FriendInfo.Open(container, Node);
        // The lambda captures this particular page, so the delete callback receives the page the
        // request came from, together with this cell and the uid.
        info.SetOnDeleteFriendListener(uid => delete?.Invoke(this, info, uid));
        info.SetFriendCellShowData(row);
    }

    public void SendGift()
    {
        // Without a bound row or a listener this does nothing.
        if (row != null) sendGift?.Invoke(this, row.Uid);
    }
}
