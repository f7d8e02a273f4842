using Script.Source.Backend.Result;

namespace Script.Data.SpiritInfo;

public interface ISpiritInfoRepository
{
    /// <summary>
    /// A caught spirit's info. The spirits caught are taken when asked, so that of two first catches in a row each
    /// counts only the catches up to its own.
    /// </summary>
    ResultYieldInstruction<SpiritInfoShowData> GetShowDataByHeroId(uint heroId);
}
