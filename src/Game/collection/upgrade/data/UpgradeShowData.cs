namespace Script.Data.Upgrade;

/// <summary>What the upgrade window shows of the current relic: its container and its items, by place in the relic.</summary>
public sealed record UpgradeShowData(UpgradeContainerData Container, IReadOnlyList<UpgradeItemData> Items);
