using Script.Data;
using Script.Source.Backend.Result;

namespace Script.Domain.Book;

/// <summary>The groups of one type, one book page each, in ascending id.</summary>
public interface IGetGroupIdListUseCase
{
    ResultYieldInstruction<List<uint>> Invoke(GroupType type);
}
