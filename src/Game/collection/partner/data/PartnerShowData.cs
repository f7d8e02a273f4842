namespace Script.Data.Partner;

/// <summary>The partner window: the partner in the banner and one row per partner offered.</summary>
public sealed record PartnerShowData(PartnerCellShowData BannerPartner, IReadOnlyList<PartnerCellShowData> PartnerList);
