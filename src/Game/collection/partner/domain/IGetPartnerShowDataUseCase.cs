using Script.Data.Partner;
using Script.Source.Backend.Result;

namespace Script.Domain.Partner;

/// <summary>The partner window's rows and banner, from the game state.</summary>
public interface IGetPartnerShowDataUseCase
{
    ResultYieldInstruction<PartnerShowData> Invoke();
}
