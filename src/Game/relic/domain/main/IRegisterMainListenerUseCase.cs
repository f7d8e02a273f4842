using Script.Data.Main;
using Script.Source.Backend.Result;

namespace Script.Domain.Main;

/// <summary>Puts the hub's totals and flags in the game state, each told its current value at once.</summary>
public interface IRegisterMainListenerUseCase
{
    ResultYieldInstruction<NoContent> Invoke(ICoinListener magicListener, ICoinListener diamondListener, Action<bool> isPartnerButtonShowListener,
        Action<uint> buffEndTimestampListener, Action<bool> hasNewNoticeListener, Action<bool> isDlcButtonShowListener);
}
