using Script.Data.Book;
using Script.Source.Backend.Result;

namespace Script.Domain.Book;

/// <summary>One page of the spirit book: a group with its spirits.</summary>
public interface IGetBookShowDataUseCase
{
    ResultYieldInstruction<BookShowData> Invoke(uint groupId);
}
