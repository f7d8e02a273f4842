/*
 * Asks the repository for the mail records and returns its result unchanged.
 */
using Script.Data.Notice;
using Script.Source.Backend.Result;

namespace Script.Domain.Notice;

public sealed class GetMailListUseCase(INoticeRepository repository) : IGetMailListUseCase
{
    public ResultYieldInstruction<List<MailShowData>> Invoke() => repository.GetMailList();
}
