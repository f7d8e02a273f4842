/*
 * Passes the fetch to the repository, which hands both lists to the notice center.
 */
using Script.Data.Main;
using Script.Source.Backend.Result;

namespace Script.Domain.Main;

public sealed class FetchMailAndAnnouncementUseCase(IMainRepository repository) : IFetchMailAndAnnouncementUseCase
{
    public ResultYieldInstruction<NoContent> Invoke() => repository.FetchMailAndAnnouncement();
}
