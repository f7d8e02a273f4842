/*
 * Uses the uid to tell the cases apart: 0 means not owned, so it buys; otherwise the owned record
 * is levelled up.
 */
using Script.Data.Partner;
using Script.Source.Backend.Result;
using Script.Source.Game;

namespace Script.Domain.Partner;

public sealed class UpgradePartnerUseCase(IPartnerRepository repository) : IUpgradePartnerUseCase
{
    public ResultYieldInstruction<PartnerShowData> Invoke(PartnerGroup partnerGroup) => partnerGroup.Uid != 0 ? repository.LevelUpPartner(partnerGroup) : repository.BuyPartner(partnerGroup);
}
