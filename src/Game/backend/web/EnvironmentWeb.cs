/*
 * Covers account, play time, update, spawn, grab and advert requests. Calls for a logged-in player
 * take uid and code from the setting, while creating or inheriting an account sends platform and
 * server without them. Methods with free text arguments go through TextArguments.Call, which gets
 * the text and a function that makes the service call; the others call the service directly.
 */
using System.Text.Json;
using Script.Source.Backend.Api;
using Script.Source.Backend.Result;
using Script.Source.Backend.Service;
using Script.Source.Setting;

namespace Script.Source.Backend.Web;

public sealed class EnvironmentWeb : IEnvironmentWeb
{
    /// <summary>The login types, sent as "type" and stored as the login type.</summary>
    public const string PASSWORD_TYPE = "pwd";
    /// <summary>
    /// This class itself uses only PASSWORD_TYPE; for the social sign-ins the caller passes the
    /// type as an argument.
    /// </summary>
    public const string FACE_BOOK_TYPE = "fb";
    public const string APPLE_TYPE = "ak";
    public const string GAME_CENTER_TYPE = "gc";
    public const string GOOGLE_TYPE = "gp";

    private readonly IApiSetting setting;
    private readonly IEnvironmentService service;

    public EnvironmentWeb(IApiSetting setting, IEnvironmentService service)
    {
        this.setting = setting;
        this.service = service;
    }

    public ResultYieldInstruction<NoContent> DeleteUser() =>
        service.DeleteUser(setting.Uid, setting.Code, setting.Platform, setting.Server);

    public ResultYieldInstruction<NoContent> PostPlayTime(int playTime) =>
        service.PostPlayTime(setting.Uid, setting.Code, setting.Platform, setting.Server, playTime);

    /// <summary>
    /// Needs nothing from the setting, so it does not depend on a stored user.
    /// </summary>
    public ResultYieldInstruction<GetUpdateInfoResponse> GetUpdateInfo() => service.GetUpdateInfo();

    /// <summary>
    /// The service call sits in a lambda, so TextArguments.Call has tableName in hand before the
    /// request is made.
    /// </summary>
    public ResultYieldInstruction<string> GetTableJson(string tableName) =>
        TextArguments.Call(tableName, () => service.GetTableJson(tableName));

    public ResultYieldInstruction<GetSpiritResponse> GetSpirit(uint containerUid) =>
        service.GetSpirit(setting.Uid, setting.Code, setting.Platform, setting.Server, containerUid);

    public ResultYieldInstruction<GetBuffResponse> GetBuff(uint containerUid) =>
        service.GetBuff(setting.Uid, setting.Code, setting.Platform, setting.Server, containerUid);

    public ResultYieldInstruction<GetEnemyResponse> GetEnemy(uint containerId) =>
        service.GetEnemy(setting.Uid, setting.Code, setting.Platform, setting.Server, containerId);

    /// <summary>
    /// The list becomes a JSON array in one text argument, so one request carries the whole batch;
    /// an empty list is sent as [].
    /// </summary>
    public ResultYieldInstruction<PostMultiGrabResponse> PostMultiGrab(uint containerId, List<GrabData> grabList) =>
        service.PostMultiGrab(setting.Uid, setting.Code, setting.Platform, setting.Server, containerId, JsonSerializer.Serialize(grabList));

    public ResultYieldInstruction<NoContent> PostAdView(uint index, bool result) =>
        service.PostAdView(setting.Uid, setting.Code, setting.Platform, setting.Server, index, result);

    /// <summary>
    /// Password accounts share PostCreateUser with social ones: the type is fixed to PASSWORD_TYPE
    /// and the key slot is left blank. Account and password are the two texts handed to
    /// TextArguments.Call.
    /// </summary>
    public ResultYieldInstruction<PostCreateUserResponse> PostCreateUserPassword(string account, string password) =>
        TextArguments.Call(account, password, () => service.PostCreateUser(PASSWORD_TYPE, "", account, password, setting.Platform, setting.Server));

    /// <summary>
    /// Mirrors the password variant: type and key are filled and the account and password slots
    /// stay blank. The service takes four strings in a row, so a swapped order would still compile.
    /// </summary>
    public ResultYieldInstruction<PostCreateUserResponse> PostCreateUserSocial(string type, string key) =>
        TextArguments.Call(type, key, () => service.PostCreateUser(type, key, "", "", setting.Platform, setting.Server));

    /// <summary>
    /// Unlike PostCreateUser, this sends the stored uid and code, since it binds to an existing
    /// user. Type and key come between code and platform, not after server as extra arguments do
    /// elsewhere.
    /// </summary>
    public ResultYieldInstruction<NoContent> PostBindAccount(string type, string key) =>
        TextArguments.Call(type, key, () => service.PostBindAccount(setting.Uid, setting.Code, type, key, setting.Platform, setting.Server));

    /// <summary>
    /// Fills the same slots as PostCreateUserPassword. Uid and code are not sent, so the account is
    /// identified by its credentials; the response is only returned, and nothing is written to the
    /// setting here.
    /// </summary>
    public ResultYieldInstruction<GetInheritResponse> GetInheritPassword(string account, string password) =>
        TextArguments.Call(account, password, () => service.GetInherit(PASSWORD_TYPE, "", account, password, setting.Platform, setting.Server));

    /// <summary>
    /// Uses the slot layout of PostCreateUserSocial, with type and key identifying the account.
    /// </summary>
    public ResultYieldInstruction<GetInheritResponse> GetInheritSocial(string type, string key) =>
        TextArguments.Call(type, key, () => service.GetInherit(type, key, "", "", setting.Platform, setting.Server));

    public ResultYieldInstruction<Dictionary<string, string>> GetMessageBoard() =>
        service.GetMessageBoard(setting.Uid, setting.Code, setting.Platform, setting.Server);
}
