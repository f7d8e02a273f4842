using Script.Source.Backend;
using Script.Source.Backend.Api;
using Script.Source.Backend.Result;
using Script.Source.Backend.Web;

namespace Script.Tests.Support;

/// <summary>
/// The environment web, answered by the test and written down in call order: the relic calls from a script, the
/// account calls by the answers the test sets. A call the test gave nothing to answer with fails the test.
/// </summary>
public sealed class FakeEnvironmentWeb(ScriptedAnswers? script = null) : IEnvironmentWeb
{
    /// <summary>The script's own list when there is one, so calls to the other fakes on it stand in the same order.</summary>
    public List<string> Calls { get; } = script?.Calls ?? new();

    /// <summary>Looked at as each account call is made, to see what the caller had done before it sent.</summary>
    public Func<object>? Witness { get; set; }

    public List<object> Witnessed { get; } = new();

    public Func<ResultYieldInstruction<GetInheritResponse>>? Inherit { get; set; }
    public Func<ResultYieldInstruction<PostCreateUserResponse>>? CreateUser { get; set; }
    public Func<ResultYieldInstruction<NoContent>>? AccountCall { get; set; }
    public Func<ResultYieldInstruction<Dictionary<string, string>>>? MessageBoard { get; set; }

    public static ResultYieldInstruction<T> Reply<T>(T value) => Brannic.RunCatching(() => value);

    public static ResultYieldInstruction<T> Refusal<T>(string code) =>
        Brannic.RunCatching<T>(() => throw new CorvaneException { ErrorMessage = code, Title = "Refused" });

    public ResultYieldInstruction<GetSpiritResponse> GetSpirit(uint containerUid) => Scripted<GetSpiritResponse>($"GetSpirit {containerUid}");

    public ResultYieldInstruction<GetBuffResponse> GetBuff(uint containerUid) => Scripted<GetBuffResponse>($"GetBuff {containerUid}");

    public ResultYieldInstruction<GetEnemyResponse> GetEnemy(uint containerId) => Scripted<GetEnemyResponse>($"GetEnemy {containerId}");

    public ResultYieldInstruction<PostMultiGrabResponse> PostMultiGrab(uint containerId, List<GrabData> grabList) =>
        Scripted<PostMultiGrabResponse>($"PostMultiGrab {containerId} {ScriptedAnswers.Describe(grabList)}");

    public ResultYieldInstruction<NoContent> PostAdView(uint index, bool result) => Scripted<NoContent>($"PostAdView {index} {result}");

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

    public ResultYieldInstruction<GetUpdateInfoResponse> GetUpdateInfo() => throw Unanswered();
    public ResultYieldInstruction<string> GetTableJson(string tableName) => throw Unanswered();
    public ResultYieldInstruction<Dictionary<string, string>> GetMessageBoard() => Called(MessageBoard, "GetMessageBoard");

    private ResultYieldInstruction<T> Scripted<T>(string call) where T : new() => (script ?? throw Unanswered()).Next<T>(call);

    private ResultYieldInstruction<T> Called<T>(Func<ResultYieldInstruction<T>>? answer, string call)
    {
        if (answer == null) throw Unanswered();
        Calls.Add(call);
        if (Witness != null) Witnessed.Add(Witness());
        return answer();
    }

    private static NotSupportedException Unanswered() => new("the test gave no answer for this call");
}
