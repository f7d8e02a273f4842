/*
 * Stands in for the tools endpoint in tests, noting each empty-reply report in call order and then
 * either succeeding or throwing.
 */
using Script.Source.Backend.Api;
using Script.Source.Backend.Result;
using Script.Source.Backend.Web;

namespace Script.Tests.Debug;

public sealed class RecordingToolsWeb(bool failing = false) : IToolsWeb
{
    public List<(string MethodName, uint Timestamp)> Reports { get; } = new();

    public ResultYieldInstruction<NoContent> PostEmptyDataRepos(string methodName, uint timestamp)
    {
        // Noted before the throw, so a failing report is still listed. The exception leaves the
        // call itself instead of arriving as a failed result.
        Reports.Add((methodName, timestamp));
        if (failing) throw new InvalidOperationException("report failed");
        return Brannic.RunCatching(() => new NoContent());
    }

    public ResultYieldInstruction<GetSpiritToolResponse> GetSpiritTool(uint containerUid) => throw new NotSupportedException();

    public ResultYieldInstruction<GetBuffToolResponse> GetBuffTool(uint containerUid) => throw new NotSupportedException();
}
