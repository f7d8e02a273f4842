/*
 * Shows one item of the upgrade window and turns taps into callbacks that carry the cell itself.
 * SetItem copies a data record into the widgets, and SetListeners stores the two callbacks.
 * OnAwake wires both buttons to handlers that read the stored callbacks at tap time, so listeners
 * may be set or replaced after waking, and a tap before then does nothing.
 */
using System.Globalization;
using Platform.Scene;
using Platform.Widgets;
using Script.Data.Upgrade;
using Script.Extension;
using Script.Tools;

namespace Script.Ui.Upgrade;

/// <summary>One item of the upgrade window: a tap on the cell chooses or clears it, its button pays for the next level.</summary>
public sealed class UpgradeItem : Component
{
    private Action<UpgradeItem>? onItemClick;
    private Action<UpgradeItem>? onItemLevelUp;

    public SpriteView ItemSprite { get; set; } = null!;
    public Label ItemNameLabel { get; set; } = null!;
    public SpriteView ItemPaymentSprite { get; set; } = null!;
    public Label ItemPaymentLabel { get; set; } = null!;
    public Node CostObject { get; set; } = null!;
    public Node LevelMaxObject { get; set; } = null!;
    public Node UsingObject { get; set; } = null!;
    public ClickOnceButton ItemView { get; set; } = null!;
    public ClickOnceButton BuyButton { get; set; } = null!;

    /// <summary>The item the cell shows; 0 before it is first filled.</summary>
    public uint ItemId { get; private set; }

    /// <summary>
    /// Reads the marker's own active flag, so there is no second field that could disagree with
    /// what SetIsUsing last set.
    /// </summary>
    public bool IsUsing => UsingObject.ActiveSelf;

    public void SetItem(UpgradeItemData data)
    {
        ItemId = data.Id;
        ItemSprite.SpriteName = data.Icon;
        ItemNameLabel.Text = new ColorSpan(Rs.Color.CELL_NAME_COLOR, data.Name).LabelString;
        ItemPaymentSprite.SpriteName = data.PaymentInfo.PaymentType.GetShowIcon();
        ItemPaymentLabel.Text = data.PaymentInfo.PaymentAmount.ToString(CultureInfo.InvariantCulture);
        SetIsUsing(data.IsUsing);
        // The badge and the price share one place in the cell, so exactly one of them is switched
        // on.
        LevelMaxObject.SetActive(data.IsMaxLevel);
        CostObject.SetActive(!data.IsMaxLevel);
        // A last-level item keeps its button disabled even when CanBuy is true.
        BuyButton.SetEnable(data.CanBuy && !data.IsMaxLevel);
    }

    public void SetListeners(Action<UpgradeItem> onItemClick, Action<UpgradeItem> onItemLevelUp)
    {
        this.onItemClick = onItemClick;
        this.onItemLevelUp = onItemLevelUp;
    }

    public void SetIsUsing(bool isUsing) => UsingObject.SetActive(isUsing);

    protected override void OnAwake()
    {
        ItemView.SetOnClickListener(_ => onItemClick?.Invoke(this));
        BuyButton.SetOnClickListener(_ => onItemLevelUp?.Invoke(this));
    }
}
