using Script.Data.Friend;
using Script.Source.Backend.Result;

namespace Script.Domain.Friend;

/// <summary>Finds players whose name contains the text.</summary>
public interface ISearchNameUseCase
{
    ResultYieldInstruction<List<AddCellShowData>> Invoke(string name);
}
