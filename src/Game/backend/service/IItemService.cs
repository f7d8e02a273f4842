/*
 * Lets callers upgrade the items of a relic and choose which one it uses, with no typed data in
 * the reply.
 */
using Script.Source.Backend.Result;

namespace Script.Source.Backend.Service;

/// <summary>Builds the requests of items of a relic.</summary>
public interface IItemService
{
    ResultYieldInstruction<NoContent> PostUpgradeItem(uint uid, string code, string platform, uint server, uint containerUid, uint itemId);

    ResultYieldInstruction<NoContent> PutContainerUseItem(uint uid, string code, string platform, uint server, uint containerUid, uint itemId);

    /// <summary>
    /// Takes the relic only, without an item id.
    /// </summary>
    ResultYieldInstruction<NoContent> PutContainerUnuseItem(uint uid, string code, string platform, uint server, uint containerUid);
}
