/*
 * Stands in for the environment web so that start and option repositories can be tested without a
 * server. An account call goes through Called, which writes down its name and arguments, lets the
 * test look at the caller's state and only then asks the matching answer function for a result.
 * Tests replace Inherit, CreateUser or AccountCall before the call and read Calls and Witnessed
 * after it. The remaining calls throw at once.
 */
using Script.Source.Backend;
using Script.Source.Backend.Api;
using Script.Source.Backend.Result;
using Script.Source.Backend.Web;

namespace Script.Tests.Start;

/// <summary>
/// The account calls of the environment web, answered by the test and written down in call order; every other
/// call is none of the start or option repository's business and fails the test.
/// </summary>
internal sealed class FakeEnvironmentWeb : IEnvironmentWeb
{
    /// <summary>
    /// One text per account call, the name followed by its arguments separated by spaces; tests
    /// compare these texts literally, so their format must stay as it is.
    /// </summary>
    public List<string> Calls { get; } = new();

    /// <summary>Looked at as each call is made, to see what the caller had done before it sent.</summary>
    public Func<object>? Witness { get; set; }

    /// <summary>
    /// Gains one entry per account call while Witness is set, and stays empty otherwise.
    /// </summary>
    public List<object> Witnessed { get; } = new();

    /// <summary>
    /// Logins and sign-ups are refused with "unanswered" until a test sets a reply, whereas the
    /// other account calls succeed by default.
    /// </summary>
    public Func<ResultYieldInstruction<GetInheritResponse>> Inherit { get; set; } = () => Refusal<GetInheritResponse>("unanswered");
    public Func<ResultYieldInstruction<PostCreateUserResponse>> CreateUser { get; set; } = () => Refusal<PostCreateUserResponse>("unanswered");
    public Func<ResultYieldInstruction<NoContent>> AccountCall { get; set; } = () => Reply(new NoContent());

    public static ResultYieldInstruction<T> Reply<T>(T value) => Brannic.RunCatching(() => value);

    /// <summary>
    /// The exception is thrown inside RunCatching, so the caller receives a failed result, just as
    /// for a refusal by the server, and not an exception at the call.
    /// </summary>
    public static ResultYieldInstruction<T> Refusal<T>(string code) =>
        Brannic.RunCatching<T>(() => throw new CorvaneException { ErrorMessage = code, Title = "Refused" });

    public ResultYieldInstruction<GetInheritResponse> GetInheritPassword(string account, string password) =>
        Called(Inherit, $"GetInheritPassword {account} {password}");

    public ResultYieldInstruction<GetInheritResponse> GetInheritSocial(string type, string key) =>
        Called(Inherit, $"GetInheritSocial {type} {key}");

    public ResultYieldInstruction<PostCreateUserResponse> PostCreateUserPassword(string account, string password) =>
        Called(CreateUser, $"PostCreateUserPassword {account} {password}");

    public ResultYieldInstruction<PostCreateUserResponse> PostCreateUserSocial(string type, string key) =>
        Called(CreateUser, $"PostCreateUserSocial {type} {key}");

    public ResultYieldInstruction<NoContent> PostBindAccount(string type, string key) => Called(AccountCall, $"PostBindAccount {type} {key}");

    public ResultYieldInstruction<NoContent> PostPlayTime(int playTime) => Called(AccountCall, $"PostPlayTime {playTime}");

    public ResultYieldInstruction<NoContent> DeleteUser() => Called(AccountCall, "DeleteUser");

    /// <summary>
    /// Throws directly and not through a failed result, so a repository's handling of failed
    /// results does not come into play.
    /// </summary>
    public ResultYieldInstruction<GetUpdateInfoResponse> GetUpdateInfo() => throw Unexpected();
    public ResultYieldInstruction<string> GetTableJson(string tableName) => throw Unexpected();
    public ResultYieldInstruction<GetSpiritResponse> GetSpirit(uint containerUid) => throw Unexpected();
    public ResultYieldInstruction<GetBuffResponse> GetBuff(uint containerUid) => throw Unexpected();
    public ResultYieldInstruction<GetEnemyResponse> GetEnemy(uint containerId) => throw Unexpected();
    public ResultYieldInstruction<PostMultiGrabResponse> PostMultiGrab(uint containerId, List<GrabData> grabList) => throw Unexpected();
    public ResultYieldInstruction<NoContent> PostAdView(uint index, bool result) => throw Unexpected();
    public ResultYieldInstruction<Dictionary<string, string>> GetMessageBoard() => throw Unexpected();

    private ResultYieldInstruction<T> Called<T>(Func<ResultYieldInstruction<T>> answer, string call)
    {
        Calls.Add(call);
        // The witness runs after the call is recorded and before the answer is made, so it sees
        // only what the caller did before sending.
        if (Witness != null) Witnessed.Add(Witness());
        return answer();
    }

    private static NotSupportedException Unexpected() => new("the repository made a call outside the account calls");
}
