using Script.Source.Backend.Result;

namespace Script.Source.Backend.Web;

/// <summary>The server calls of adornments, sent with the stored identity.</summary>
public interface IDecorateWeb
{
    ResultYieldInstruction<NoContent> PostDecorate(uint decorateId);

    ResultYieldInstruction<NoContent> PutDecorateUse(uint decorateId);

    /// <summary><paramref name="decoratePlace"/> is the adornment's place: 1 foreground, 2 background.</summary>
    ResultYieldInstruction<NoContent> PutDecorateUnuse(uint containerUid, byte decoratePlace);
}
