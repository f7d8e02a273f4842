/*
 * Forwards each call to the repository's ranking fetch, with no caching or mapping added.
 */
using Script.Data.Event;
using Script.Source.Backend.Result;

namespace Script.Domain.Event;

public sealed class GetRankShowDataUseCase(INewYearEventRepository repository) : IGetRankShowDataUseCase
{
    public ResultYieldInstruction<RankShowData> Invoke() => repository.GetRankShowData();
}
