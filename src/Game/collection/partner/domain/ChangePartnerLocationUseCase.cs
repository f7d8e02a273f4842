/*
 * Passes the request to the repository, which itself decides whether anything needs to be sent.
 */
using Script.Data.Partner;
using Script.Source.Backend.Result;

namespace Script.Domain.Partner;

public sealed class ChangePartnerLocationUseCase(IPartnerRepository repository) : IChangePartnerLocationUseCase
{
    public ResultYieldInstruction<NoContent> Invoke() => repository.ChangePartnerLocation();
}
