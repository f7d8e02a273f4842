/*
 * Stands in for the server in the visit tests: each call takes the next scripted answer and passes
 * a line of its name and arguments, which tests later compare.
 */
using Script.Source.Backend.Api;
using Script.Source.Backend.Result;
using Script.Source.Backend.Web;
using Script.Tests.Support;

namespace Script.Tests.Visit;

/// <summary>The visit area's calls, answered from a script.</summary>
public sealed class FakeVisitWeb(ScriptedAnswers answers) : IVisitWeb
{
    public ResultYieldInstruction<List<SideInfoBody>> GetFriendContainerSideInfo(uint friendUid) =>
        answers.Next<List<SideInfoBody>>($"GetFriendContainerSideInfo {friendUid}");

    public ResultYieldInstruction<GetFriendHomeResponse> GetFriendHome(uint friendUid, uint containerUid) =>
        answers.Next<GetFriendHomeResponse>($"GetFriendHome {friendUid} {containerUid}");

    /// <summary>
    /// The grab list is written out as text at the moment of the call, for example
    /// "[Spirit:3,Spirit:1]", so later changes to the list do not alter the line.
    /// </summary>
    public ResultYieldInstruction<NoContent> PostFriendMultiGrab(uint visitUid, List<GrabData> grabList) =>
        answers.Next<NoContent>($"PostFriendMultiGrab {visitUid} [{ScriptedAnswers.Describe(grabList)}]");
}
