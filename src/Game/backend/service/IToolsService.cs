using Script.Source.Backend.Api;
using Script.Source.Backend.Result;

namespace Script.Source.Backend.Service;

/// <summary>Builds the requests of the debug tools; their requests never enter the request log.</summary>
public interface IToolsService
{
    ResultYieldInstruction<GetSpiritToolResponse> GetSpiritTool(uint uid, string code, string platform, uint server, uint containerUid);

    ResultYieldInstruction<GetBuffToolResponse> GetBuffTool(uint uid, string code, string platform, uint server, uint containerUid);

    ResultYieldInstruction<NoContent> PostEmptyDataRepos(uint uid, string code, string platform, uint server, string methodName, uint timestamp);
}
