using Script.Tools;

namespace Script.Data.Upgrade;

/// <summary>One item of the current relic; <see cref="PaymentInfo"/> is the price of leaving this level.</summary>
public sealed record UpgradeItemData(
    uint Id, uint Name, string Icon, bool IsMaxLevel, PaymentInfo PaymentInfo, bool IsUsing, bool CanBuy, uint Position);
