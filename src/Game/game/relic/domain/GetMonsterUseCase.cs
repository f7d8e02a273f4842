/*
 * Hands isNew to the repository untouched; the choice between held and new monster is not made
 * here.
 */
using Script.Data.Relic;
using Script.Source.Backend.Result;

namespace Script.Domain.Relic;

public sealed class GetMonsterUseCase(IRelicRepository repository) : IGetMonsterUseCase
{
    public ResultYieldInstruction<MonsterShowData> Invoke(bool isNew) => repository.GetMonster(isNew);
}
