using Script.Data.Start;
using Script.Source.Backend.Result;

namespace Script.Domain.Start;

/// <summary>The start page's data: the stored user and data version.</summary>
public interface IGetStartShowDataUseCase
{
    ResultYieldInstruction<StartShowData> Invoke();
}
