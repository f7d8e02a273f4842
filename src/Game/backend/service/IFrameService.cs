/*
 * Lets callers gain, wear and take off head frames without handling paths or forms.
 */
using Script.Source.Backend.Result;

namespace Script.Source.Backend.Service;

/// <summary>Builds the requests of head frames.</summary>
public interface IFrameService
{
    ResultYieldInstruction<NoContent> PutFrameUse(uint uid, string code, string platform, uint server, uint frameId);

    /// <summary>
    /// Takes no frame id, as the user's identity is enough for the request.
    /// </summary>
    ResultYieldInstruction<NoContent> PutFrameUnuse(uint uid, string code, string platform, uint server);

    ResultYieldInstruction<NoContent> PostFrame(uint uid, string code, string platform, uint server, uint frameId);
}
