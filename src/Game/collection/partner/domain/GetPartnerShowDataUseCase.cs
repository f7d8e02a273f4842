/*
 * Forwards to the repository, which builds the rows anew on each call; nothing is cached here.
 */
using Script.Data.Partner;
using Script.Source.Backend.Result;

namespace Script.Domain.Partner;

public sealed class GetPartnerShowDataUseCase(IPartnerRepository repository) : IGetPartnerShowDataUseCase
{
    public ResultYieldInstruction<PartnerShowData> Invoke() => repository.GetPartnerShowData();
}
