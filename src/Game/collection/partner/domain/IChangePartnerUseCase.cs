using Script.Source.Backend.Result;
using Script.Source.Game;

namespace Script.Domain.Partner;

/// <summary>Puts a partner in use, or none for partner group 0.</summary>
public interface IChangePartnerUseCase
{
    ResultYieldInstruction<NoContent> Invoke(PartnerGroup partnerGroup);
}
