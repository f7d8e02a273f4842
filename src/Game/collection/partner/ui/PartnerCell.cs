using System.Globalization;
using Platform.Scene;
using Platform.Widgets;
using Script.Data.Partner;
using Script.Extension;
using Script.Manager;
using Script.Source;
using Script.Source.Game;
using Script.Tools;

namespace Script.Ui.Partner;

/// <summary>
/// One partner of the partner window: its toggle chooses the partner in use (only an owned one), a tap on the row
/// shows it in the banner, and its button buys or levels it up. The button waits while the row's request runs.
/// </summary>
public sealed class PartnerCell : Component
{
    private Action<PartnerGroup>? onLevelUp;
    private Action<PartnerCellShowData>? onBannerChange;
    private Action<PartnerGroup>? onSelectionChange;

    public Toggle ItemViewToggle { get; set; } = null!;
    public ClickOnceButton ItemViewButton { get; set; } = null!;
    public SpriteView IconSprite { get; set; } = null!;
    public Label NameLabel { get; set; } = null!;
    public SpriteView PaymentSprite { get; set; } = null!;
    public Label PaymentAmountLabel { get; set; } = null!;
    public Node PriceGroup { get; set; } = null!;
    public Node MaxLevelMark { get; set; } = null!;
    public Node UseMark { get; set; } = null!;
    public Node LockMark { get; set; } = null!;
    public ClickOnceButton LevelUpButton { get; set; } = null!;

    /// <summary>The button's caption: buying a partner not owned, levelling up an owned one.</summary>
    public Label LevelUpCaption { get; set; } = null!;

    public PartnerCellShowData? Data { get; private set; }

    /// <summary>Wires the row once, when it is built; rows are reused.</summary>
    public void SetListeners(Action<PartnerGroup> levelUp, Action<PartnerCellShowData> bannerChange, Action<PartnerGroup> selectionChange)
    {
        onLevelUp = levelUp;
        onBannerChange = bannerChange;
        onSelectionChange = selectionChange;
        ItemViewToggle.OnChange += OnToggle;
        ItemViewButton.SetOnClickListener(_ =>
        {
            if (Data != null) onBannerChange?.Invoke(Data);
        });
        LevelUpButton.SetOnClickListener(_ =>
        {
            if (Data != null) onLevelUp?.Invoke(Data.PartnerGroup);
        });
    }

    /// <param name="isWaiting">Whether a buy or level-up of this partner is under way.</param>
    public void OnBind(PartnerCellShowData showData, bool isWaiting)
    {
        Data = showData;
        IconSprite.SpriteName = showData.Icon;
        NameLabel.Text = new ColorSpan(Rs.Color.CELL_NAME_COLOR, showData.Name).LabelString;
        PaymentSprite.SpriteName = showData.PaymentType.GetShowIcon();
        PaymentAmountLabel.Text = showData.PaymentAmount.ToString(CultureInfo.InvariantCulture);
        UseMark.SetActive(!showData.IsLock);
        ItemViewToggle.Enabled = !showData.IsLock;
        ItemViewToggle.Value = showData.IsUsing;
        MaxLevelMark.SetActive(showData.IsMaxLevel);
        PriceGroup.SetActive(!showData.IsMaxLevel);
        LockMark.SetActive(showData.IsLock);
        LevelUpButton.SetEnable(showData.CanBuy && !showData.IsMaxLevel && !isWaiting);
        LevelUpButton.SetAudio(showData.IsLock ? SoundManager.SELL : SoundManager.UPGRADE);
        LevelUpCaption.Text = StringResource.GetString(showData.IsLock ? PartnerText.BUY_TEXT : PartnerText.LEVEL_UP_TEXT);
    }

    private void OnToggle(bool isOn)
    {
        if (Data == null) return;
        if (!ItemViewToggle.AnyOnInGroup) onSelectionChange?.Invoke(new PartnerGroup(0, 0, 0));
        else if (isOn) onSelectionChange?.Invoke(Data.PartnerGroup);
    }
}
