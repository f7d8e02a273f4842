/*
 * Sends item upgrades and item changes of a relic as form posts. Each form starts with Identity
 * and adds container_uid, and the inherited Post sends it with no typed reply expected.
 */
using Script.Source.Backend.Result;
using Script.Source.Setting;

namespace Script.Source.Backend.Service;

public sealed class ItemService : FormService, IItemService
{
    public ItemService(IDomainWrapper domainWrapper, IResultYieldInstructionFactory factory)
        : base(domainWrapper, factory)
    {
    }

    /// <summary>
    /// Has the same fields as PutContainerUseItem, so only the path says whether the item is
    /// upgraded or put to use.
    /// </summary>
    public ResultYieldInstruction<NoContent> PostUpgradeItem(uint uid, string code, string platform, uint server, uint containerUid, uint itemId) =>
        Post<NoContent>("/PostUpgradeItem.php", Identity(uid, code, platform, server).Add("container_uid", containerUid).Add("item_id", itemId));

    public ResultYieldInstruction<NoContent> PutContainerUseItem(uint uid, string code, string platform, uint server, uint containerUid, uint itemId) =>
        Post<NoContent>("/PutContainerUseItem.php", Identity(uid, code, platform, server).Add("container_uid", containerUid).Add("item_id", itemId));

    /// <summary>
    /// Leaves out item_id, as the relic alone is named.
    /// </summary>
    public ResultYieldInstruction<NoContent> PutContainerUnuseItem(uint uid, string code, string platform, uint server, uint containerUid) =>
        Post<NoContent>("/PutContainerUnuseItem.php", Identity(uid, code, platform, server).Add("container_uid", containerUid));
}
