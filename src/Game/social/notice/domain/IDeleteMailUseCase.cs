using Script.Data.Notice;
using Script.Source.Backend.Result;

namespace Script.Domain.Notice;

/// <summary>Deletes every claimed mail and gives the mail left.</summary>
public interface IDeleteMailUseCase
{
    ResultYieldInstruction<List<MailShowData>> Invoke();
}
