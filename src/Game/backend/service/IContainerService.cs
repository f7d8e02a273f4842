/*
 * Lets callers read and change relics without knowing paths or form fields; the identity values
 * come first, and the type argument tells what the reply holds.
 */
using Script.Source.Backend.Api;
using Script.Source.Backend.Result;

namespace Script.Source.Backend.Service;

/// <summary>Builds the requests of relics (containers): their state, level-ups and unlocks.</summary>
public interface IContainerService
{
    ResultYieldInstruction<Dictionary<string, int>> GetContainerSideInfo(uint uid, string code, string platform, uint server);

    ResultYieldInstruction<GetContainerResponse> GetContainer(uint uid, string code, string platform, uint server, uint containerUid);

    /// <summary>
    /// Takes an id where GetContainer takes a uid; both are uint, so the compiler will not notice a
    /// swap.
    /// </summary>
    ResultYieldInstruction<GetContainerByIdResponse> GetContainerById(uint uid, string code, string platform, uint server, uint containerId);

    /// <summary>
    /// Has no parameter that names a relic.
    /// </summary>
    ResultYieldInstruction<NoContent> PostContainerLevelUp(uint uid, string code, string platform, uint server);

    ResultYieldInstruction<NoContent> PostContainerUnlock(uint uid, string code, string platform, uint server, uint containerId);
}
