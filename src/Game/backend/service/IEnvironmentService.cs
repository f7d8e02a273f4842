/*
 * Separates callers from the paths and form fields of account, update and relic requests. Methods
 * for a known user take uid, code, platform and server, while those that create or inherit an
 * account take sign-in data instead. The two update calls take no identity and depend on each
 * other: GetUpdateInfo gives the names that GetTableJson asks for.
 */
using Script.Source.Backend.Api;
using Script.Source.Backend.Result;

namespace Script.Source.Backend.Service;

/// <summary>Builds the requests of the account, the update files and the relic's spawns, grabs and adverts.</summary>
public interface IEnvironmentService
{
    ResultYieldInstruction<NoContent> DeleteUser(uint uid, string code, string platform, uint server);

    /// <summary>
    /// The play time is in whole seconds.
    /// </summary>
    ResultYieldInstruction<NoContent> PostPlayTime(uint uid, string code, string platform, uint server, int playTime);

    ResultYieldInstruction<GetUpdateInfoResponse> GetUpdateInfo();

    /// <summary>
    /// Pass the bare table name; the implementation adds the folder and the .json ending. The reply
    /// is raw text that the caller has to parse.
    /// </summary>
    ResultYieldInstruction<string> GetTableJson(string tableName);

    ResultYieldInstruction<GetSpiritResponse> GetSpirit(uint uid, string code, string platform, uint server, uint containerUid);

    ResultYieldInstruction<GetBuffResponse> GetBuff(uint uid, string code, string platform, uint server, uint containerUid);

    ResultYieldInstruction<GetEnemyResponse> GetEnemy(uint uid, string code, string platform, uint server, uint containerId);

    ResultYieldInstruction<PostMultiGrabResponse> PostMultiGrab(uint uid, string code, string platform, uint server, uint containerId, string grabData);

    ResultYieldInstruction<NoContent> PostAdView(uint uid, string code, string platform, uint server, uint index, bool result);

    ResultYieldInstruction<PostCreateUserResponse> PostCreateUser(string type, string key, string account, string password, string platform, uint server);

    /// <summary>
    /// Needs both the identity and the type and key of the account to bind, so the user must
    /// already exist.
    /// </summary>
    ResultYieldInstruction<NoContent> PostBindAccount(uint uid, string code, string type, string key, string platform, uint server);

    ResultYieldInstruction<GetInheritResponse> GetInherit(string type, string key, string account, string password, string platform, uint server);

    ResultYieldInstruction<Dictionary<string, string>> GetMessageBoard(uint uid, string code, string platform, uint server);
}
