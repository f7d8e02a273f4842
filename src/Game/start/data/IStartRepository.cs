using Script.Source.Backend.Result;

namespace Script.Data.Start;

public interface IStartRepository
{
    ResultYieldInstruction<UpdateInfo> GetUpdateInfo();
    ResultYieldInstruction<NoContent> GetTableJsonAndSave(string fileName);
    void SetVersion(uint server);
}
