/*
 * Forwards tool queries and one post to the service, with the uid, code, platform and server from
 * the settings in front. The two queries take only a number and go straight through, while the
 * post carries a text and is guarded first.
 */
using Script.Source.Backend.Api;
using Script.Source.Backend.Result;
using Script.Source.Backend.Service;
using Script.Source.Setting;

namespace Script.Source.Backend.Web;

public sealed class ToolsWeb : IToolsWeb
{
    private readonly IApiSetting setting;
    private readonly IToolsService service;

    public ToolsWeb(IApiSetting setting, IToolsService service)
    {
        this.setting = setting;
        this.service = service;
    }

    public ResultYieldInstruction<GetSpiritToolResponse> GetSpiritTool(uint containerUid) =>
        service.GetSpiritTool(setting.Uid, setting.Code, setting.Platform, setting.Server, containerUid);

    public ResultYieldInstruction<GetBuffToolResponse> GetBuffTool(uint containerUid) =>
        service.GetBuffTool(setting.Uid, setting.Code, setting.Platform, setting.Server, containerUid);

    /// <summary>
    /// The service call sits in a lambda that runs only for a non-null methodName.
    /// </summary>
    public ResultYieldInstruction<NoContent> PostEmptyDataRepos(string methodName, uint timestamp) =>
        TextArguments.Call(methodName, () => service.PostEmptyDataRepos(setting.Uid, setting.Code, setting.Platform, setting.Server, methodName, timestamp));
}
