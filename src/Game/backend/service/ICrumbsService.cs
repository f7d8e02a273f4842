using Script.Source.Backend.Result;

namespace Script.Source.Backend.Service;

/// <summary>Builds the requests of crumb notes.</summary>
public interface ICrumbsService
{
    ResultYieldInstruction<NoContent> PostCrumbs(uint uid, string code, string platform, uint server, uint crumbId);
}
