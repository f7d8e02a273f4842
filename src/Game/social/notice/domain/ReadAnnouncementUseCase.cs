/*
 * Forwards the id to the repository, which marks the announcement only after the server accepts
 * it.
 */
using Script.Data.Notice;
using Script.Source.Backend.Result;

namespace Script.Domain.Notice;

public sealed class ReadAnnouncementUseCase(INoticeRepository repository) : IReadAnnouncementUseCase
{
    public ResultYieldInstruction<NoContent> Invoke(uint announcementId) => repository.ReadAnnouncement(announcementId);
}
