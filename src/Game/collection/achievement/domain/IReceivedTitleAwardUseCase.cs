using Script.Data.Achievement;
using Script.Source.Backend.Result;

namespace Script.Domain.Achievement;

/// <summary>Claims the award of one title.</summary>
public interface IReceivedTitleAwardUseCase
{
    ResultYieldInstruction<NoContent> Invoke(uint titleId);
}
