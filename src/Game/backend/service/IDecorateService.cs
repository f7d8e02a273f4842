/*
 * Lets callers gain, put on and take off adornments, with no typed data in the reply.
 */
using Script.Source.Backend.Result;

namespace Script.Source.Backend.Service;

/// <summary>Builds the requests of adornments.</summary>
public interface IDecorateService
{
    ResultYieldInstruction<NoContent> PostDecorate(uint uid, string code, string platform, uint server, uint decorateId);

    ResultYieldInstruction<NoContent> PutDecorateUse(uint uid, string code, string platform, uint server, uint decorateId);

    /// <summary>
    /// Names the relic and the place on it, not the adornment as the other two methods do.
    /// </summary>
    ResultYieldInstruction<NoContent> PutDecorateUnuse(uint uid, string code, string platform, uint server, uint containerUid, byte decoratePlace);
}
