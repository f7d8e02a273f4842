/*
 * Chooses between the repository's two requests by group id: 0 drops the partner in use, any other
 * id selects that one.
 */
using Script.Data.Partner;
using Script.Source.Backend.Result;
using Script.Source.Game;

namespace Script.Domain.Partner;

public sealed class ChangePartnerUseCase(IPartnerRepository repository) : IChangePartnerUseCase
{
    public ResultYieldInstruction<NoContent> Invoke(PartnerGroup partnerGroup) => partnerGroup.PartnerGroupId != 0 ? repository.UsePartner(partnerGroup) : repository.UnusePartner();
}
