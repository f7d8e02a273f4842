/*
 * Returns the option repository's own result for the options page's data, adding no caching or
 * conversion here.
 */
using Script.Data.Option;
using Script.Source.Backend.Result;

namespace Script.Domain.Option;

public sealed class GetOptionShowDataUseCase(IOptionRepository repository) : IGetOptionShowDataUseCase
{
    public ResultYieldInstruction<OptionShowData> Invoke() => repository.GetOptionShowData();
}
