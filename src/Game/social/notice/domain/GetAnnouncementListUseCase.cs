/*
 * Passes the request to the repository, which does the sorting, and returns its result unchanged.
 */
using Script.Data.Notice;
using Script.Source.Backend.Result;

namespace Script.Domain.Notice;

public sealed class GetAnnouncementListUseCase(INoticeRepository repository) : IGetAnnouncementListUseCase
{
    public ResultYieldInstruction<List<AnnouncementShowData>> Invoke() => repository.GetAnnouncementList();
}
