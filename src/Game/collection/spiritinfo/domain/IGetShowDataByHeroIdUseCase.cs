using Script.Data.SpiritInfo;
using Script.Source.Backend.Result;

namespace Script.Domain.SpiritInfo;

/// <summary>A caught spirit's info, with the photo story its catch opens.</summary>
public interface IGetShowDataByHeroIdUseCase
{
    ResultYieldInstruction<SpiritInfoShowData> Invoke(uint heroId);
}
