/*
 * Shows one player's details on a page of its own. Open instantiates the page,
 * SetFriendCellShowData requests the details for a row, and Fill writes them into the widgets once
 * they arrive. The page deletes nothing itself: its button passes the uid to a listener set from
 * outside, and FriendList's handler asks for confirmation before it sends the request and
 * dismisses this page.
 */
using System.Globalization;
using Platform.Injection;
using Platform.Scene;
using Platform.Widgets;
using Script.Data.Friend;
using Script.Domain.Friend;
using Script.Extension;
using Script.Manager;
using Script.Source.Backend.Result;
using Script.Source;
using Script.Tools;

namespace Script.Ui.Friend;

/// <summary>A player's info page: the card, counts, totals, play time and trophies; removal only from a friend row.</summary>
public sealed class FriendInfo : Component
{
    /// <summary>Digits grouped by three; a zero total still shows its digit.</summary>
    public const string TotalFormat = "###,###,##0";

    /// <summary>
    /// A day is a whole number of hours and an hour a whole number of minutes, so PlayTime can take
    /// the minutes from the full count of seconds without removing the days first.
    /// </summary>
    private const int SecondsPerDay = 86_400;
    private const int SecondsPerHour = 3_600;
    private const int SecondsPerMinute = 60;

    private Container container = null!;
    private IGetFriendInfoShowDataUseCase getFriendInfoShowDataUseCase = null!;
    /// <summary>
    /// Comes from the fetched details in Fill, not from the row passed in; it is zero until then.
    /// </summary>
    private uint friendUid;
    /// <summary>
    /// Stays null unless the opener sets it, as when AddCell opens the page; DeleteFriend then does
    /// nothing.
    /// </summary>
    private Action<uint>? onDeleteFriendListener;

    public SpriteView IconSprite { get; set; } = null!;
    public SpriteView FrameSprite { get; set; } = null!;
    public Label NameLabel { get; set; } = null!;
    public Label TitleLabel { get; set; } = null!;
    public Label UidLabel { get; set; } = null!;
    public Label MessageLabel { get; set; } = null!;
    public Label HeroAmountLabel { get; set; } = null!;
    public Label GuideAmountLabel { get; set; } = null!;
    public Label TotalCoinLabel { get; set; } = null!;
    public Label TotalMpLabel { get; set; } = null!;
    public Label TotalPlayTimeLabel { get; set; } = null!;
    public IReadOnlyList<SpriteView> TrophySprites { get; set; } = [];
    public ClickOnceButton DeleteButton { get; set; } = null!;
    public ClickOnceButton CloseButton { get; set; } = null!;

    [Inject]
    public void Init([Id("Di")] Container container, IGetFriendInfoShowDataUseCase getFriendInfoShowDataUseCase)
    {
        this.container = container;
        this.getFriendInfoShowDataUseCase = getFriendInfoShowDataUseCase;
    }

    /// <summary>Builds the info page under the UI root of the screen that <paramref name="from"/> stands on.</summary>
    public static FriendInfo Open(Container container, Node from) =>
        container.Instantiate<FriendInfo>(TemplatePath.FRIEND_INFO, UiRoot.Of(from));

    public void SetOnDeleteFriendListener(Action<uint> listener) => onDeleteFriendListener = listener;

    /// <summary>
    /// Returns before the details are there. Fill runs only on success, so after a failure the
    /// widgets keep what they showed and the exception goes to LogMessage.
    /// </summary>
    public void SetFriendCellShowData(IFriendCellShowData row) =>
        StartTask(getFriendInfoShowDataUseCase.Invoke(row).Await(Fill, exception => ExceptionExt.LogMessage(exception, container)));

    public void DeleteFriend() => onDeleteFriendListener?.Invoke(friendUid);

    public void Dismiss() => Node.GetComponent<ViewTweenController>()!.Dismiss();

    protected override void OnStart()
    {
        DeleteButton.SetOnClickListener(_ => DeleteFriend());
        CloseButton.SetAudio(SoundManager.BACK);
        CloseButton.SetOnClickListener(_ => Dismiss());
    }

    private void Fill(FriendInfoShowData data)
    {
        friendUid = data.Uid;
        IconSprite.SpriteName = data.IconSpriteName;
        FrameSprite.SpriteName = data.FrameSpriteName;
        PlainText.Show(NameLabel, data.Name, Rs.Color.PLAYER_INFO_TEXT_COLOR);
        PlainText.Show(MessageLabel, data.Message, Rs.Color.PLAYER_INFO_TEXT_COLOR);
        TitleLabel.Text = data.Title.LabelString;
        UidLabel.Text = Format(Rs.String.PLAYER_INFO_UID_FORMAT, data.Uid);
        HeroAmountLabel.Text = Format(Rs.String.TOTAL_GRAB_AMOUNT_FORMAT, data.HeroAmount);
        GuideAmountLabel.Text = Format(Rs.String.TOTAL_GRAB_KIND_FORMAT, data.GuideAmount);
        // The invariant culture fixes the comma as separator whatever the device's region: 1234567
        // becomes 1,234,567.
        TotalCoinLabel.Text = data.TotalCoin.ToString(TotalFormat, CultureInfo.InvariantCulture);
        TotalMpLabel.Text = data.TotalMp.ToString(TotalFormat, CultureInfo.InvariantCulture);
        // For 93784 seconds: 93784 / 86400 is 1 day, the remaining 7384 / 3600 is 2 hours, and
        // 93784 % 3600 = 184, over 60, is 3 minutes. The last 4 seconds are dropped, as integer
        // division rounds down.
        TotalPlayTimeLabel.Text = PlayTime(data.TotalPlayTime);
        TrophyIcons.Show(TrophySprites, data.Trophies);
        // The fetched data decides this, so until Fill runs the button keeps the state the
        // template gave it.
        DeleteButton.Node.SetActive(data.ShowDeleteButton);
    }

    /// <summary>The play time as whole days, the hours left and the minutes left.</summary>
    public static string PlayTime(long seconds) =>
        string.Format(CultureInfo.InvariantCulture, StringResource.GetString(Rs.String.TOTAL_PLAY_TIME_FORMAT),
            seconds / SecondsPerDay, seconds % SecondsPerDay / SecondsPerHour, seconds % SecondsPerHour / SecondsPerMinute);

    /// <summary>
    /// Takes an object so that one helper serves values of different number types; the text is
    /// looked up by its id at each call.
    /// </summary>
    private static string Format(uint textId, object value) =>
        string.Format(CultureInfo.InvariantCulture, StringResource.GetString(textId), value);
}
