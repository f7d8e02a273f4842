using Script.Data.Debug;
using Script.Source.Backend.Result;

namespace Script.Domain.Debug;

/// <summary>Compares the current relic's buffs with the server's; gives every buff comparison, the new one first.</summary>
public interface IRequestNewBuffTipUseCase
{
    ResultYieldInstruction<List<BuffTipShowData>> Invoke();
}
