using Script.Data;
using Script.Source.Game;

namespace Script.Data.Partner;

/// <summary>
/// One row of the partner window, one per partner: the owned record, or for a partner not owned its lowest level
/// (uid 0), with the name, description, icon and price of that level.
/// </summary>
public sealed record PartnerCellShowData(
    PartnerGroup PartnerGroup,
    string Name,
    string Describe,
    string Icon,
    PaymentType PaymentType,
    uint PaymentAmount,
    bool IsUsing,
    bool IsLock,
    bool CanBuy,
    bool IsMaxLevel)
{
    /// <summary>The banner when the partner to show has no row.</summary>
    public static PartnerCellShowData Empty { get; } =
        new(new PartnerGroup(0, 0, 0), "", "", "", PaymentType.None, 0, false, false, false, false);
}
