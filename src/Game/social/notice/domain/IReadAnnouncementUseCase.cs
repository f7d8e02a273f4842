/*
 * Lets the announcement page report a read by id; success carries no data.
 */
using Script.Data.Notice;
using Script.Source.Backend.Result;

namespace Script.Domain.Notice;

/// <summary>Marks the announcement read.</summary>
public interface IReadAnnouncementUseCase
{
    ResultYieldInstruction<NoContent> Invoke(uint announcementId);
}
