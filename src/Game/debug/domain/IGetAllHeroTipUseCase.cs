using Script.Data.Debug;

namespace Script.Domain.Debug;

/// <summary>The spirit comparisons made so far, newest first.</summary>
public interface IGetAllHeroTipUseCase
{
    List<HeroTipShowData> Invoke();
}
