/*
 * Forwards item requests for a given container to the service, adding the identity it reads from
 * the setting on each call.
 */
using Script.Source.Backend.Result;
using Script.Source.Backend.Service;
using Script.Source.Setting;

namespace Script.Source.Backend.Web;

public sealed class ItemWeb : IItemWeb
{
    private readonly IApiSetting setting;
    private readonly IItemService service;

    public ItemWeb(IApiSetting setting, IItemService service)
    {
        this.setting = setting;
        this.service = service;
    }

    /// <summary>
    /// containerUid precedes itemId; both are uint, so swapping them would compile and send the
    /// wrong ids.
    /// </summary>
    public ResultYieldInstruction<NoContent> PostUpgradeItem(uint containerUid, uint itemId) =>
        service.PostUpgradeItem(setting.Uid, setting.Code, setting.Platform, setting.Server, containerUid, itemId);

    public ResultYieldInstruction<NoContent> PutContainerUseItem(uint containerUid, uint itemId) =>
        service.PutContainerUseItem(setting.Uid, setting.Code, setting.Platform, setting.Server, containerUid, itemId);

    /// <summary>
    /// Names just the container, with no item id, in contrast to PutContainerUseItem.
    /// </summary>
    public ResultYieldInstruction<NoContent> PutContainerUnuseItem(uint containerUid) =>
        service.PutContainerUnuseItem(setting.Uid, setting.Code, setting.Platform, setting.Server, containerUid);
}
