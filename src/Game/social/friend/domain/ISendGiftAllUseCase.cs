using Script.Data.Friend;
using Script.Source.Backend.Result;

namespace Script.Domain.Friend;

/// <summary>Sends each of these friends a gift of magic points.</summary>
public interface ISendGiftAllUseCase
{
    ResultYieldInstruction<NoContent> Invoke(List<uint> friendUids);
}
