/*
 * Handles one table per call; the repository decides whether the name is fetched, skipped or
 * refused.
 */
using Script.Data.Start;
using Script.Source.Backend.Result;

namespace Script.Domain.Start;

public sealed class GetTableJsonAndSaveUseCase(IStartRepository repository) : IGetTableJsonAndSaveUseCase
{
    public ResultYieldInstruction<NoContent> Invoke(string fileName) => repository.GetTableJsonAndSave(fileName);
}
