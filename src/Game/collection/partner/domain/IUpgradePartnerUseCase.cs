using Script.Data.Partner;
using Script.Source.Backend.Result;
using Script.Source.Game;

namespace Script.Domain.Partner;

/// <summary>Levels up an owned partner, or buys one not owned.</summary>
public interface IUpgradePartnerUseCase
{
    ResultYieldInstruction<PartnerShowData> Invoke(PartnerGroup partnerGroup);
}
