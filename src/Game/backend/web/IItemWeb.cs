using Script.Source.Backend.Result;

namespace Script.Source.Backend.Web;

/// <summary>The server calls of items of a relic, sent with the stored identity.</summary>
public interface IItemWeb
{
    ResultYieldInstruction<NoContent> PostUpgradeItem(uint containerUid, uint itemId);

    ResultYieldInstruction<NoContent> PutContainerUseItem(uint containerUid, uint itemId);

    ResultYieldInstruction<NoContent> PutContainerUnuseItem(uint containerUid);
}
