/*
 * Fetches the start page's data; the repository resets the stored identity when no login type is
 * stored.
 */
using Script.Data.Start;
using Script.Source.Backend.Result;

namespace Script.Domain.Start;

public sealed class GetStartShowDataUseCase(IStartRepository repository) : IGetStartShowDataUseCase
{
    public ResultYieldInstruction<StartShowData> Invoke() => repository.GetStartShowData();
}
