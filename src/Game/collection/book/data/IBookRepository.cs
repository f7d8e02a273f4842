using Script.Source.Backend.Result;

namespace Script.Data.Book;

/// <summary>
/// The spirit book's pages and its do-not-catch marks. Marks are edited in memory and stored only when the book
/// closes, which is when the relic starts to skip them.
/// </summary>
public interface IBookRepository
{
    ResultYieldInstruction<BookShowData> GetBookShowData(uint groupId);

    void SetUncatchable(uint heroId, bool uncatchable);

    /// <summary>Stores the edited marks, when any page loaded them since the last save; a book that showed no page keeps the stored ones.</summary>
    void SaveUncatchableIds();

    /// <summary>The ids of the groups of one type, ascending.</summary>
    ResultYieldInstruction<List<uint>> GetGroupIdList(GroupType type);
}
