using Script.Data.Friend;
using Script.Source.Backend.Result;

namespace Script.Domain.Friend;

/// <summary>Sends one friend a gift of magic points.</summary>
public interface ISendGiftUseCase
{
    ResultYieldInstruction<NoContent> Invoke(uint friendUid);
}
