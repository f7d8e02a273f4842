using Script.Data.Friend;
using Script.Source.Backend.Result;

namespace Script.Domain.Friend;

/// <summary>Receives the waiting gifts of these friends and credits their magic points.</summary>
public interface IReceiveGiftAllUseCase
{
    ResultYieldInstruction<ReceiveShowData> Invoke(List<uint> friendUids);
}
