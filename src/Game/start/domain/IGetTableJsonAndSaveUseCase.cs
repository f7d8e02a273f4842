using Script.Source.Backend.Result;

namespace Script.Domain.Start;

/// <summary>Downloads one game-data table and keeps it on the device.</summary>
public interface IGetTableJsonAndSaveUseCase
{
    ResultYieldInstruction<NoContent> Invoke(string fileName);
}
