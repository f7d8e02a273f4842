/*
 * Passes a crumb id to the crumb repository and returns its tip data unchanged.
 */
using Script.Data.Note;
using Script.Source.Backend.Result;

namespace Script.Domain.Note;

public sealed class GetTipCrumbShowDataUseCase(ICrumbRepository repository) : IGetTipCrumbShowDataUseCase
{
    public ResultYieldInstruction<TipCrumbShowData> Invoke(uint crumbId) => repository.GetTipCrumbShowData(crumbId);
}
