using Script.Source.Backend.Result;

namespace Script.Source.Backend.Web;

/// <summary>The server calls of head frames, sent with the stored identity.</summary>
public interface IFrameWeb
{
    ResultYieldInstruction<NoContent> PutFrameUse(uint frameId);

    ResultYieldInstruction<NoContent> PutFrameUnuse();

    ResultYieldInstruction<NoContent> PostFrame(uint frameId);
}
