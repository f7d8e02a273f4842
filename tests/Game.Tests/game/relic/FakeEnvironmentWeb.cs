/*
 * Turns each relic call into a text with its arguments and takes the next answer from the shared
 * ScriptedAnswers, which also keeps the texts in call order for the tests to compare. Account,
 * table and message calls throw instead, so code that reaches them fails at the call itself.
 */
using Script.Source.Backend.Api;
using Script.Source.Backend.Result;
using Script.Source.Backend.Web;

namespace Script.Tests.Relic;

/// <summary>The relic's calls of the environment area, answered from a script; the account calls are not used here.</summary>
public sealed class FakeEnvironmentWeb(ScriptedAnswers answers) : IEnvironmentWeb
{
    public ResultYieldInstruction<GetSpiritResponse> GetSpirit(uint containerUid) => answers.Next<GetSpiritResponse>($"GetSpirit {containerUid}");

    public ResultYieldInstruction<GetBuffResponse> GetBuff(uint containerUid) => answers.Next<GetBuffResponse>($"GetBuff {containerUid}");

    /// <summary>
    /// The text carries whatever number the repository passes, with no lookup or check here.
    /// </summary>
    public ResultYieldInstruction<GetEnemyResponse> GetEnemy(uint containerId) => answers.Next<GetEnemyResponse>($"GetEnemy {containerId}");

    /// <summary>
    /// The argument is the container's uid in spite of its name: tests expect 1001 where the
    /// container's id is 11. Describe writes the grabs as type and slot in queue order, so slots 1
    /// and 2 give PostMultiGrab 1001 Spirit:1,Spirit:2.
    /// </summary>
    public ResultYieldInstruction<PostMultiGrabResponse> PostMultiGrab(uint containerId, List<GrabData> grabList) =>
        answers.Next<PostMultiGrabResponse>($"PostMultiGrab {containerId} {ScriptedAnswers.Describe(grabList)}");

    /// <summary>
    /// The flag is written the .NET way, as True or False.
    /// </summary>
    public ResultYieldInstruction<NoContent> PostAdView(uint index, bool result) => answers.Next<NoContent>($"PostAdView {index} {result}");

    public ResultYieldInstruction<NoContent> DeleteUser() => throw new NotSupportedException();

    public ResultYieldInstruction<NoContent> PostPlayTime(int playTime) => throw new NotSupportedException();

    public ResultYieldInstruction<GetUpdateInfoResponse> GetUpdateInfo() => throw new NotSupportedException();

    public ResultYieldInstruction<string> GetTableJson(string tableName) => throw new NotSupportedException();

    public ResultYieldInstruction<PostCreateUserResponse> PostCreateUserPassword(string account, string password) =>
        throw new NotSupportedException();

    public ResultYieldInstruction<PostCreateUserResponse> PostCreateUserSocial(string type, string key) => throw new NotSupportedException();

    public ResultYieldInstruction<NoContent> PostBindAccount(string type, string key) => throw new NotSupportedException();

    public ResultYieldInstruction<GetInheritResponse> GetInheritPassword(string account, string password) => throw new NotSupportedException();

    public ResultYieldInstruction<GetInheritResponse> GetInheritSocial(string type, string key) => throw new NotSupportedException();

    public ResultYieldInstruction<Dictionary<string, string>> GetMessageBoard() => throw new NotSupportedException();
}
