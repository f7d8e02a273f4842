using Script.Tools;

namespace Script.Data.SpiritInfo;

/// <summary>
/// One caught spirit as its info popup shows it, and which photo story its catch opens: 1 story B, 0 story A, -1 none.
/// </summary>
public sealed record SpiritInfoShowData(
    string SerialNumber,
    uint Name,
    uint Describe,
    string Icon,
    PaymentInfo PaymentInfo,
    uint RequireContainer,
    uint RequireItem,
    uint SpecialCondition,
    uint Amount,
    uint GroupId,
    int ShowVorrelPhoto);
