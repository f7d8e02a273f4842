/*
 * Turns calls about the account, the update files, a relic's spawns and grabs, and adverts into
 * web requests, and returns the instruction that carries the typed reply. Each method picks a path
 * and a reply type; the inherited Post and Get put the domain in front and pass the request to the
 * factory. Calls for a known user begin with Identity, while creating or inheriting an account
 * begins with SignIn, since there is no uid or code to send yet. The update list and the tables
 * are GET requests without a form, and the list has to be read first because it supplies the table
 * names.
 */
using Platform.Net;
using Script.Source.Backend.Api;
using Script.Source.Backend.Result;
using Script.Source.Setting;

namespace Script.Source.Backend.Service;

public sealed class EnvironmentService : FormService, IEnvironmentService
{
    /// <summary>
    /// The base keeps both objects and reads the domain from the wrapper on each call, so a changed
    /// domain takes effect with the next request.
    /// </summary>
    public EnvironmentService(IDomainWrapper domainWrapper, IResultYieldInstructionFactory factory)
        : base(domainWrapper, factory)
    {
    }

    public ResultYieldInstruction<NoContent> DeleteUser(uint uid, string code, string platform, uint server) =>
        Post<NoContent>("/DeleteUser.php", Identity(uid, code, platform, server));

    /// <summary>
    /// The number goes out as decimal text, so 90 seconds becomes play_time_sec=90.
    /// </summary>
    public ResultYieldInstruction<NoContent> PostPlayTime(uint uid, string code, string platform, uint server, int playTime) =>
        Post<NoContent>("/PostPlayTime.php", Identity(uid, code, platform, server).Add("play_time_sec", playTime));

    /// <summary>
    /// Needs no uid or code, so it can run before sign-in.
    /// </summary>
    public ResultYieldInstruction<GetUpdateInfoResponse> GetUpdateInfo() => Get<GetUpdateInfoResponse>("/UpdateInfo.json");

    /// <summary>The table name comes from the server's update list, so it is escaped to stay one path segment.</summary>
    public ResultYieldInstruction<string> GetTableJson(string tableName) =>
        Get<string>("/Json/" + Uri.EscapeDataString(tableName) + ".json");

    public ResultYieldInstruction<GetSpiritResponse> GetSpirit(uint uid, string code, string platform, uint server, uint containerUid) =>
        Post<GetSpiritResponse>("/GetSpirit.php", Identity(uid, code, platform, server).Add("container_uid", containerUid));

    public ResultYieldInstruction<GetBuffResponse> GetBuff(uint uid, string code, string platform, uint server, uint containerUid) =>
        Post<GetBuffResponse>("/GetBuff.php", Identity(uid, code, platform, server).Add("container_uid", containerUid));

    /// <summary>
    /// Sends container_id, where GetSpirit and GetBuff send container_uid, so the caller needs the
    /// other kind of number here.
    /// </summary>
    public ResultYieldInstruction<GetEnemyResponse> GetEnemy(uint uid, string code, string platform, uint server, uint containerId) =>
        Post<GetEnemyResponse>("/GetEnemy.php", Identity(uid, code, platform, server).Add("container_id", containerId));

    /// <summary>
    /// The grab data is added as it comes, so the caller must already have put it into the text
    /// form the server reads.
    /// </summary>
    public ResultYieldInstruction<PostMultiGrabResponse> PostMultiGrab(uint uid, string code, string platform, uint server, uint containerId, string grabData) =>
        Post<PostMultiGrabResponse>("/PostMultiGrab.php", Identity(uid, code, platform, server).Add("container_uid", containerId).Add("grab_data", grabData));

    /// <summary>
    /// The bool overload in FormValueExt writes the result as "True" or "False", with a capital
    /// letter.
    /// </summary>
    public ResultYieldInstruction<NoContent> PostAdView(uint uid, string code, string platform, uint server, uint index, bool result) =>
        Post<NoContent>("/PostAdView.php", Identity(uid, code, platform, server).Add("idx", index).Add("result", result));

    public ResultYieldInstruction<PostCreateUserResponse> PostCreateUser(string type, string key, string account, string password, string platform, uint server) =>
        Post<PostCreateUserResponse>("/PostCreateUser.php", SignIn(type, key, account, password, platform, server));

    /// <summary>
    /// Builds its form by hand because type and key stand between code and platform, where Identity
    /// leaves no room for them.
    /// </summary>
    public ResultYieldInstruction<NoContent> PostBindAccount(uint uid, string code, string type, string key, string platform, uint server) =>
        Post<NoContent>("/PostBindAccount.php",
            new WebForm().Add("uid", uid).Add("code", code).Add("type", type).Add("key", key).Add("platform", platform).Add("server", server));

    /// <summary>
    /// Sends the same form as PostCreateUser; the path and the reply type tell the two apart.
    /// </summary>
    public ResultYieldInstruction<GetInheritResponse> GetInherit(string type, string key, string account, string password, string platform, uint server) =>
        Post<GetInheritResponse>("/GetInherit.php", SignIn(type, key, account, password, platform, server));

    /// <summary>
    /// The reply is read as a map of text to text, so its keys are not fixed by a response class.
    /// </summary>
    public ResultYieldInstruction<Dictionary<string, string>> GetMessageBoard(uint uid, string code, string platform, uint server) =>
        Post<Dictionary<string, string>>("/GetMessageBoard.php", Identity(uid, code, platform, server));

    /// <summary>The form of the calls made before the user has a uid and a login code.</summary>
    private static WebForm SignIn(string type, string key, string account, string password, string platform, uint server) =>
        new WebForm().Add("type", type).Add("key", key).Add("accu", account).Add("pwd", password).Add("platform", platform).Add("server", server);
}
