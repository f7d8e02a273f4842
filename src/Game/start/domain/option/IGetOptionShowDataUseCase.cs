using Script.Data.Option;
using Script.Source.Backend.Result;

namespace Script.Domain.Option;

/// <summary>The options page's data: the data version, the volumes and the bound sign-ins.</summary>
public interface IGetOptionShowDataUseCase
{
    ResultYieldInstruction<OptionShowData> Invoke();
}
