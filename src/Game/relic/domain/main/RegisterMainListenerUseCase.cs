/*
 * Passes the hub's listeners and callbacks to the main repository and returns its result. The two
 * coin listeners share a type, as do three of the callbacks, so swapped arguments would still
 * compile.
 */
using Script.Data.Main;
using Script.Source.Backend.Result;

namespace Script.Domain.Main;

public sealed class RegisterMainListenerUseCase(IMainRepository repository) : IRegisterMainListenerUseCase
{
    public ResultYieldInstruction<NoContent> Invoke(ICoinListener magicListener, ICoinListener diamondListener, Action<bool> isPartnerButtonShowListener,
        Action<uint> buffEndTimestampListener, Action<bool> hasNewNoticeListener, Action<bool> isDlcButtonShowListener) =>
        repository.RegisterMainListener(magicListener, diamondListener, isPartnerButtonShowListener, buffEndTimestampListener,
            hasNewNoticeListener, isDlcButtonShowListener);
}
