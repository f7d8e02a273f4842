using Script.Source.Backend.Api;
using Script.Source.Backend.Result;

namespace Script.Source.Backend.Web;

/// <summary>The server calls of the debug tools; their requests never enter the request log, sent with the stored identity.</summary>
public interface IToolsWeb
{
    ResultYieldInstruction<GetSpiritToolResponse> GetSpiritTool(uint containerUid);

    ResultYieldInstruction<GetBuffToolResponse> GetBuffTool(uint containerUid);

    /// <summary>Reports that the endpoint <paramref name="methodName"/> answered a request sent at <paramref name="timestamp"/> (Unix seconds) with an empty body.</summary>
    ResultYieldInstruction<NoContent> PostEmptyDataRepos(string methodName, uint timestamp);
}
