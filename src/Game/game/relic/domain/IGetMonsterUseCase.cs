using Script.Data.Relic;
using Script.Source.Backend.Result;

namespace Script.Domain.Relic;

/// <summary>The relic's monster, or a new one from the server.</summary>
public interface IGetMonsterUseCase
{
    ResultYieldInstruction<MonsterShowData> Invoke(bool isNew);
}
