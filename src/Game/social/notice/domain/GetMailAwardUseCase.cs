/*
 * Forwards the uids to the repository, which posts the claim and then grants the awards.
 */
using Script.Data.Notice;
using Script.Source.Backend.Result;

namespace Script.Domain.Notice;

public sealed class GetMailAwardUseCase(INoticeRepository repository) : IGetMailAwardUseCase
{
    public ResultYieldInstruction<ReceiveAllShowData> Invoke(IEnumerable<uint> mailUids) => repository.GetMailAward(mailUids);
}
