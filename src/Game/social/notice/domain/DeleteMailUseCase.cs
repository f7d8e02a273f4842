/*
 * Hands the delete straight to the repository and returns its result unchanged.
 */
using Script.Data.Notice;
using Script.Source.Backend.Result;

namespace Script.Domain.Notice;

public sealed class DeleteMailUseCase(INoticeRepository repository) : IDeleteMailUseCase
{
    public ResultYieldInstruction<List<MailShowData>> Invoke() => repository.DeleteMail();
}
