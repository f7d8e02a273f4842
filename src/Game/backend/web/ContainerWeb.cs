/*
 * Offers container calls that need no identity from the caller. Each method reads uid, code,
 * platform and server from the shared setting at the moment of the call and passes them to the
 * service, so a later change of the setting reaches the next call. Results are handed back as the
 * service gives them, except the side info, which is made read-only.
 */
using System.Collections.ObjectModel;
using Script.Source.Backend.Api;
using Script.Source.Backend.Result;
using Script.Source.Backend.Service;
using Script.Source.Setting;

namespace Script.Source.Backend.Web;

public sealed class ContainerWeb : IContainerWeb
{
    private readonly IApiSetting setting;
    private readonly IContainerService service;

    public ContainerWeb(IApiSetting setting, IContainerService service)
    {
        this.setting = setting;
        this.service = service;
    }

    /// <summary>
    /// The lambda states its return type because the mapped result must be typed as the interface;
    /// inference would otherwise pick ReadOnlyDictionary. The wrapper is a view over the response
    /// dictionary, not a copy.
    /// </summary>
    public ResultYieldInstruction<IReadOnlyDictionary<string, int>> GetContainerSideInfo() =>
        service.GetContainerSideInfo(setting.Uid, setting.Code, setting.Platform, setting.Server)
            .MapCatching(static IReadOnlyDictionary<string, int> (info) => new ReadOnlyDictionary<string, int>(info));

    public ResultYieldInstruction<GetContainerResponse> GetContainer(uint containerUid) =>
        service.GetContainer(setting.Uid, setting.Code, setting.Platform, setting.Server, containerUid);

    public ResultYieldInstruction<GetContainerByIdResponse> GetContainerById(uint containerId) =>
        service.GetContainerById(setting.Uid, setting.Code, setting.Platform, setting.Server, containerId);

    public ResultYieldInstruction<NoContent> PostContainerLevelUp() =>
        service.PostContainerLevelUp(setting.Uid, setting.Code, setting.Platform, setting.Server);

    public ResultYieldInstruction<NoContent> PostContainerUnlock(uint containerId) =>
        service.PostContainerUnlock(setting.Uid, setting.Code, setting.Platform, setting.Server, containerId);
}
