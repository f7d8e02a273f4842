/*
 * Forwards the check to the repository; asking sends nothing and changes no state.
 */
using Script.Data.Partner;

namespace Script.Domain.Partner;

public sealed class ShouldChangeLocationUseCase(IPartnerRepository repository) : IShouldChangeLocationUseCase
{
    public bool Invoke() => repository.ShouldChangeLocation();
}
