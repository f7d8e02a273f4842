/*
 * Shows one shop item and reports a tap on its buy button. SetOnBuyItemListener wires the button,
 * after which OnBind may run repeatedly with other items. The two meet in Data, which the click
 * reads at the time of the tap, so the listener gets the item bound last.
 */
using System.Globalization;
using Platform.Scene;
using Platform.Widgets;
using Script.Data.Shop;
using Script.Extension;
using Script.Tools;

namespace Script.Ui.Shop;

/// <summary>One item of a shop tab: icon, name and price, or the bought mark once owned; buyable only when affordable and not owned.</summary>
public sealed class ShopCell : Component
{
    private Action<ShopCellShowData>? buyListener;

    public ShopCellShowData? Data { get; private set; }

    public SpriteView IconSprite { get; set; } = null!;
    public Label NameLabel { get; set; } = null!;
    public SpriteView PaymentTypeSprite { get; set; } = null!;
    public Label PaymentAmountLabel { get; set; } = null!;
    public ClickOnceButton BuyButton { get; set; } = null!;
    public Node PaymentObject { get; set; } = null!;
    public Node BoughtObject { get; set; } = null!;

    public void SetOnBuyItemListener(Action<ShopCellShowData> listener)
    {
        buyListener = listener;
        BuyButton.SetOnClickListener(_ =>
        {
            // A tap before the first bind finds no item and is dropped.
            if (Data != null) buyListener?.Invoke(Data);
        });
    }

    public void OnBind(Atlas atlas, ShopCellShowData data)
    {
        Data = data;
        IconSprite.Atlas = atlas;
        IconSprite.SpriteName = data.Icon;
        NameLabel.Text = new ColorSpan(Rs.Color.CELL_NAME_COLOR, data.Name).LabelString;
        PaymentTypeSprite.SpriteName = data.PaymentType.GetShowIcon();
        PaymentAmountLabel.Text = data.PaymentAmount.ToString(CultureInfo.InvariantCulture);
        PaymentObject.SetActive(!data.HasBuy);
        BoughtObject.SetActive(data.HasBuy);
        // Both tests are needed: an owned item priced 50 with a balance of 80 is affordable, yet
        // must not be sold again. Shop also passes CanAfford as false while the item's buy is
        // under way.
        BuyButton.SetEnable(data.CanAfford && !data.HasBuy);
    }
}
