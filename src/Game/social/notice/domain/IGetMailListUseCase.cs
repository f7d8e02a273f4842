using Script.Data.Notice;
using Script.Source.Backend.Result;

namespace Script.Domain.Notice;

/// <summary>Gives the mail the hub fetched, with each award's icon and text.</summary>
public interface IGetMailListUseCase
{
    ResultYieldInstruction<List<MailShowData>> Invoke();
}
