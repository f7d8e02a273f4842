/*
 * Loads the player's profile once when the page starts and spreads it over labels and sprites,
 * while each of the five buttons opens an editor or picker as a sibling of the page. A window gets
 * the current value and a callback. For the icon, frame, title, name and message that callback is
 * the same method the first load uses, so the shown value and the remembered one change together.
 * Init must have run before OnStart, and SetListeners before the data arrives if the hub is to
 * hear of the first icon and frame.
 */
using System.Collections;
using System.Globalization;
using Platform.Injection;
using Platform.Scene;
using Platform.Widgets;
using Script.Data.PlayerInfo;
using Script.Domain.PlayerInfo;
using Script.Extension;
using Script.Source.Backend.Result;
using Script.Source;
using Script.Tools;
using Script.Ui.PlayerInfo.Frame;
using Script.Ui.PlayerInfo.Icon;
using Script.Ui.PlayerInfo.Theme;
using Script.Ui.PlayerInfo.Title;

namespace Script.Ui.PlayerInfo;

/// <summary>
/// The profile page: the player's user id, framed head icon, name, message, title, totals, play time and trophies,
/// and the editors of each. The name and message are the player's own text and are shown as typed, never read as
/// colour markup. Changes the editors report after the page closed still reach the hub's head icon and frame.
/// </summary>
public sealed class PlayerInfo : Component
{
    /// <summary>
    /// Groups thousands and keeps a lone zero: 1234567 gives 1,234,567 and 0 gives 0.
    /// </summary>
    private const string TotalFormat = "###,###,##0";

    private Container container = null!;
    private IGetPlayerInfoShowDataUseCase getPlayerInfoShowDataUseCase = null!;
    private Action<string>? onHeadIconChanged;
    private Action<string>? onFrameChanged;
    /// <summary>
    /// The text last shown, kept so that the name editor opens with it; empty until the profile has
    /// loaded.
    /// </summary>
    private string shownName = "";
    private string shownMessage = "";

    public SpriteView HeadIconSprite { get; set; } = null!;
    public SpriteView FrameSprite { get; set; } = null!;
    public Label NameLabel { get; set; } = null!;
    public Label MessageLabel { get; set; } = null!;
    public Label TitleLabel { get; set; } = null!;
    public Label UidLabel { get; set; } = null!;
    public Label GrabAmountLabel { get; set; } = null!;
    public Label GrabKindLabel { get; set; } = null!;
    public Label TotalGoalLabel { get; set; } = null!;
    public Label TotalMpLabel { get; set; } = null!;
    public Label TotalPlayTimeLabel { get; set; } = null!;
    public ClickOnceButton PlayerIconButton { get; set; } = null!;
    public ClickOnceButton PlayerNameButton { get; set; } = null!;
    public ClickOnceButton PlayerMessageButton { get; set; } = null!;
    public ClickOnceButton PlayerTitleButton { get; set; } = null!;
    public ClickOnceButton PlayerThemeButton { get; set; } = null!;

    /// <summary>Entry n − 1 shows trophy n.</summary>
    public IReadOnlyList<SpriteView> TrophySprites { get; set; } = [];

    /// <summary>
    /// The four ids are what a picker receives as its starting choice. They stay 0 until the
    /// profile has loaded.
    /// </summary>
    public uint HeadIconId { get; private set; }
    public uint FrameId { get; private set; }
    public uint TitleId { get; private set; }
    public uint ThemeId { get; private set; }

    [Inject]
    public void Init([Id("Di")] Container container, IGetPlayerInfoShowDataUseCase getPlayerInfoShowDataUseCase)
    {
        this.container = container;
        this.getPlayerInfoShowDataUseCase = getPlayerInfoShowDataUseCase;
    }

    /// <summary>Set by the hub right after building the page: both take a sprite name, shown whenever the page shows one.</summary>
    public void SetListeners(Action<string>? onHeadIconChanged, Action<string>? onFrameChanged)
    {
        this.onHeadIconChanged = onHeadIconChanged;
        this.onFrameChanged = onFrameChanged;
    }

    /// <summary>
    /// Used by the first load and by the icon picker. The widget and id are touched only while the
    /// page is open; the listener call stands outside that check because the hub must follow a
    /// change that completes after the close.
    /// </summary>
    public void SetPlayerIcon(PlayerIcon icon)
    {
        if (IsOpen)
        {
            HeadIconSprite.SpriteName = icon.SpriteName;
            HeadIconId = icon.SpiritId;
        }
        onHeadIconChanged?.Invoke(icon.SpriteName);
    }

    /// <summary>
    /// Split like SetPlayerIcon: page state behind the open check, hub notification outside it.
    /// </summary>
    public void SetPlayerFrame(PlayerFrame frame)
    {
        if (IsOpen)
        {
            FrameSprite.SpriteName = frame.SpriteName;
            FrameId = frame.FrameId;
        }
        onFrameChanged?.Invoke(frame.SpriteName);
    }

    /// <summary>
    /// The title has no hub listener, so a change arriving after the close has nothing left to
    /// update and is dropped whole.
    /// </summary>
    public void SetPlayerTitle(PlayerTitle title)
    {
        if (!IsOpen) return;
        TitleLabel.Text = title.ColorSpan.LabelString;
        TitleId = title.Id;
    }

    /// <summary>
    /// Tests the component and its node, because a window opened from here can call back after
    /// either is gone.
    /// </summary>
    private bool IsOpen => !IsDestroyed && !Node.IsDestroyed;

    protected override void OnStart()
    {
        // Markup goes off before ShowData starts, so no player-typed text is ever laid out with it
        // on. The title label keeps its setting, as its text comes from a colour span.
        NameLabel.SupportMarkup = false;
        MessageLabel.SupportMarkup = false;
        PlayerIconButton.SetOnClickListener(_ => OpenIconAndFrame());
        PlayerNameButton.SetOnClickListener(_ => OpenNameEditor());
        PlayerMessageButton.SetOnClickListener(_ => OpenMessageEditor());
        // TitleId is read at the click, not when the button is wired, so the picker starts from
        // the latest title.
        PlayerTitleButton.SetOnClickListener(_ =>
            Open<ChangeTitle>(TemplatePath.CHANGE_TITLE).SetUpView(TitleId, SetPlayerTitle));
        PlayerThemeButton.SetOnClickListener(_ =>
        {
            var picker = Open<ChangeTheme>(TemplatePath.CHANGE_THEME);
            picker.SetOnThemeChangedListener(id =>
            {
                // Only the id is kept, for the next time the picker opens; the page repaints
                // nothing here.
                if (IsOpen) ThemeId = id;
            });
            picker.SetSelectedThemeId(ThemeId);
        });
        StartTask(ShowData());
    }

    /// <summary>
    /// Fills the page from one result. On failure the exception is logged and the page keeps what
    /// its template gave it.
    /// </summary>
    private IEnumerator ShowData() => getPlayerInfoShowDataUseCase.Invoke().Await(data =>
    {
        SetPlayerIcon(data.PlayerIcon);
        SetPlayerTitle(data.PlayerTitle);
        SetPlayerFrame(data.PlayerFrame);
        ThemeId = data.PlayerThemeId;
        ShowName(data.PlayerName);
        ShowMessage(data.PlayerMessage);
        UidLabel.Text = Format(ProfileText.UID_FORMAT, data.Uid);
        GrabAmountLabel.Text = Format(ProfileText.GRAB_AMOUNT_FORMAT, data.TotalGrabAmount);
        GrabKindLabel.Text = Format(ProfileText.SPIRIT_KIND_FORMAT, data.TotalSpiritKind);
        TotalGoalLabel.Text = data.TotalCoin.ToString(TotalFormat, CultureInfo.InvariantCulture);
        TotalMpLabel.Text = data.TotalMp.ToString(TotalFormat, CultureInfo.InvariantCulture);
        // Whole seconds are split into days, hours and minutes, and the rest is dropped: 93784
        // gives 1 day, then 7384 / 3600 = 2 hours, then 184 / 60 = 3 minutes.
        var seconds = (int)data.TotalLoginTime;
        TotalPlayTimeLabel.Text = Format(ProfileText.PLAY_TIME_FORMAT, seconds / 86400, seconds % 86400 / 3600, seconds % 3600 / 60);
        foreach (var (trophyId, icon) in data.Trophies)
        {
            // Trophy ids count from 1; a row the page has no sprite for is not shown.
            if (trophyId >= 1 && trophyId <= TrophySprites.Count) TrophySprites[(int)trophyId - 1].SpriteName = icon;
        }
    }, exception => ExceptionExt.LogMessage(exception, container));

    /// <summary>
    /// Also the name editor's callback: it stores the name as well as showing it, so reopening the
    /// editor offers the new one.
    /// </summary>
    private void ShowName(string name)
    {
        if (!IsOpen) return;
        shownName = name;
        NameLabel.Text = name;
    }

    private void ShowMessage(string message)
    {
        if (!IsOpen) return;
        shownMessage = message;
        MessageLabel.Text = message;
    }

    /// <summary>
    /// Both pickers live in one window. The lookups include inactive nodes because the frame tab
    /// starts hidden and would otherwise not be found.
    /// </summary>
    private void OpenIconAndFrame()
    {
        var window = container.Instantiate(TemplatePath.CHANGE_ICON, Node.Parent!);
        var icon = window.GetComponentInChildren<ChangeIcon>(includeInactive: true)!;
        icon.SetOnIconChangeListener(SetPlayerIcon);
        // This starts the icon list loading at once, whereas the frame picker only stores its id
        // and loads when its tab first starts.
        icon.SetSelectIconId(HeadIconId);
        var frame = window.GetComponentInChildren<ChangeFrame>(includeInactive: true)!;
        frame.SetSelectedFrameId(FrameId);
        frame.SetOnFrameChangedListener(SetPlayerFrame);
    }

    private void OpenNameEditor()
    {
        var editor = Open<ChangeName>(TemplatePath.CHANGE_NAME);
        editor.SetOriginName(shownName);
        editor.SetOnNameChangedListener(ShowName);
    }

    private void OpenMessageEditor()
    {
        var editor = Open<ChangeMessage>(TemplatePath.CHANGE_MESSAGE);
        editor.SetOriginPlayerMessage(shownMessage);
        editor.SetPlayerMessageListener(ShowMessage);
    }

    /// <summary>
    /// The window goes under the page's parent, not under the page, so it can outlive the page;
    /// that is why the callbacks check IsOpen.
    /// </summary>
    private T Open<T>(string path) where T : class => container.Instantiate<T>(path, Node.Parent!);

    /// <summary>
    /// Looks the pattern up by id and fills it with the invariant culture, so numbers do not vary
    /// with the device's language.
    /// </summary>
    private static string Format(uint textId, params object[] arguments) =>
        string.Format(CultureInfo.InvariantCulture, StringResource.GetString(textId), arguments);
}
