using Script.Tools;

namespace Script.Data.Upgrade;

/// <summary>The current container as the upgrade window shows it; <see cref="PaymentInfo"/> is the price of leaving this level.</summary>
public sealed record UpgradeContainerData(uint Name, string Icon, uint Level, bool IsMaxLevel, bool CanBuy, PaymentInfo PaymentInfo);
