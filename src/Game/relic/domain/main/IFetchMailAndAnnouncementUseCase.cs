using Script.Source.Backend.Result;

namespace Script.Domain.Main;

/// <summary>Fetches the mail and the announcements, which set the hub's new-notice flag.</summary>
public interface IFetchMailAndAnnouncementUseCase
{
    ResultYieldInstruction<NoContent> Invoke();
}
