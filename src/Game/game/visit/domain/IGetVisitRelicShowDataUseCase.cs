using Script.Data.Visit;
using Script.Source.Backend.Result;

namespace Script.Domain.Visit;

/// <summary>A friend's relic to draw: a first visit (group 0) or another scene of the friend visited.</summary>
public interface IGetVisitRelicShowDataUseCase
{
    ResultYieldInstruction<VisitRelicShowData> Invoke(uint friendUid, uint groupId);
}
