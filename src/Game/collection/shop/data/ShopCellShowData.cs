namespace Script.Data.Shop;

/// <summary>One item of a shop tab: its name, icon in the tab's atlas, price, whether it is owned and whether the price can be paid.</summary>
public sealed record ShopCellShowData(uint Id, uint Name, string Icon, PaymentType PaymentType, uint PaymentAmount, bool HasBuy, bool CanAfford);
