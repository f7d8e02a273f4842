/*
 * Passes GetContainer on to the shared ScriptedAnswers under a text naming the call, while the
 * other calls throw, so a test that strays into one of them stops there.
 */
using Script.Source.Backend.Api;
using Script.Source.Backend.Result;
using Script.Source.Backend.Web;
using Script.Tests.Support;

namespace Script.Tests.Relic;

/// <summary>The relic's reload call of the container area, answered from a script.</summary>
public sealed class FakeContainerWeb(ScriptedAnswers answers) : IContainerWeb
{
    /// <summary>
    /// Tests compare this text literally, for example GetContainer 1001, so changing its wording
    /// breaks them. The fixture gives the environment web the same answers, which keeps calls of
    /// both webs in one order.
    /// </summary>
    public ResultYieldInstruction<GetContainerResponse> GetContainer(uint containerUid) =>
        answers.Next<GetContainerResponse>($"GetContainer {containerUid}");

    public ResultYieldInstruction<IReadOnlyDictionary<string, int>> GetContainerSideInfo() => throw new NotSupportedException();

    public ResultYieldInstruction<GetContainerByIdResponse> GetContainerById(uint containerId) => throw new NotSupportedException();

    public ResultYieldInstruction<NoContent> PostContainerLevelUp() => throw new NotSupportedException();

    public ResultYieldInstruction<NoContent> PostContainerUnlock(uint containerId) => throw new NotSupportedException();
}
