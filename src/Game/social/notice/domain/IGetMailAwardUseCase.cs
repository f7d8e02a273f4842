using Script.Data.Notice;
using Script.Source.Backend.Result;

namespace Script.Domain.Notice;

/// <summary>Claims and grants the awards of the mails.</summary>
public interface IGetMailAwardUseCase
{
    ResultYieldInstruction<ReceiveAllShowData> Invoke(IEnumerable<uint> mailUids);
}
