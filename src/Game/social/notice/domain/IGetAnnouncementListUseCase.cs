using Script.Data.Notice;
using Script.Source.Backend.Result;

namespace Script.Domain.Notice;

/// <summary>Gives the announcements the hub fetched, by their sort number.</summary>
public interface IGetAnnouncementListUseCase
{
    ResultYieldInstruction<List<AnnouncementShowData>> Invoke();
}
