using Script.Data.Event;
using Script.Source.Backend.Result;

namespace Script.Domain.Event;

/// <summary>Fetches the server-wide fire-cracker total; the bar hears of a change through its listener.</summary>
public interface IGetServerFireCrackerUseCase
{
    ResultYieldInstruction<NoContent> Invoke();
}
