/*
 * Passes the request for a friend's relic straight to the repository, which holds all the visit
 * state.
 */
using Script.Data.Visit;
using Script.Source.Backend.Result;

namespace Script.Domain.Visit;

public sealed class GetVisitRelicShowDataUseCase(IVisitRepository repository) : IGetVisitRelicShowDataUseCase
{
    public ResultYieldInstruction<VisitRelicShowData> Invoke(uint friendUid, uint groupId) =>
        repository.GetVisitRelicShowData(friendUid, groupId);
}
