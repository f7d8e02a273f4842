using Script.Data.Debug;
using Script.Source.Backend.Result;

namespace Script.Domain.Debug;

/// <summary>Compares the current relic's spirits with the server's; gives every spirit comparison, the new one first.</summary>
public interface IRequestNewHeroTipUseCase
{
    ResultYieldInstruction<List<HeroTipShowData>> Invoke();
}
