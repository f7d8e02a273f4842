/*
 * Shows one invitation and turns clicks into callbacks that carry the cell and the invitation's
 * id. InviteAdapter attaches the listeners once and calls OnBind for each row shown, so the
 * handlers read the current row when clicked. Init must have run before OnBind, which needs the
 * clock, and before the info page is opened through the container.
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

/// <summary>One invitation: the inviter's card with the accept and refuse buttons; the head icon opens the inviter's info page.</summary>
public sealed class InviteCell : Component
{
    private Container container = null!;
    private IClock clock = null!;
    private InviteCellShowData? row;

    public SpriteView IconSprite { get; set; } = null!;
    public SpriteView FrameSprite { get; set; } = null!;
    public Label TitleLabel { get; set; } = null!;
    public Label NameLabel { get; set; } = null!;
    public Label PlayerUidLabel { get; set; } = null!;
    public Label InviteTimeLabel { get; set; } = null!;
    public ClickOnceButton AddButton { get; set; } = null!;
    public ClickOnceButton CancelButton { get; set; } = null!;
    public ClickOnceButton FriendInfoButton { get; set; } = null!;

    [Inject]
    public void Init([Id("Di")] Container container, IClock clock)
    {
        this.container = container;
        this.clock = clock;
    }

    /// <summary>
    /// Both callbacks get row.Id, not FriendUid, and also the cell itself. Without a bound row a
    /// click does nothing.
    /// </summary>
    public void SetOnClickListener(Action<InviteCell, uint> accept, Action<InviteCell, uint> refuse)
    {
        AddButton.SetOnClickListener(_ =>
        {
            if (row != null) accept(this, row.Id);
        });
        CancelButton.SetOnClickListener(_ =>
        {
            if (row != null) refuse(this, row.Id);
        });
        FriendInfoButton.SetOnClickListener(_ => OpenFriendInfoPage());
    }

    public void OnBind(InviteCellShowData data)
    {
        row = data;
        IconSprite.SpriteName = data.HeadIconSpriteName;
        FrameSprite.SpriteName = data.FrameSpriteName;
        TitleLabel.Text = data.Title.LabelString;
        // A name typed by another player goes through PlainText, so markup in it is not obeyed.
        PlainText.Show(NameLabel, data.Name, Rs.Color.NORMAL_TEXT_COLOR);
        // Pads the uid with zeros to ten digits: 123456 reads "UID 0000123456".
        PlayerUidLabel.Text = new ColorSpan(Rs.Color.LIGHT_TEXT_COLOR,
            string.Format(CultureInfo.InvariantCulture, "UID {0:0000000000}", data.FriendUid)).LabelString;
        // Takes LastLoginTime as Unix seconds and words it with the help of the injected clock.
        InviteTimeLabel.Text = new ColorSpan(Rs.Color.LIGHT_TEXT_COLOR,
            DateTimeOffset.FromUnixTimeSeconds(data.LastLoginTime).GetLastLoginText(clock)).LabelString;
    }

    public void OpenFriendInfoPage()
    {
        if (row == null) return;
        FriendInfo.Open(container, Node).SetFriendCellShowData(row);
    }
}
