/*
 * Sends changes to the player's icon, message and name under the stored identity. The icon id goes
 * straight to the service, while the two texts go through TextArguments.Call first.
 */
using Script.Source.Backend.Result;
using Script.Source.Backend.Service;
using Script.Source.Setting;

namespace Script.Source.Backend.Web;

public sealed class PlayerWeb : IPlayerWeb
{
    private readonly IApiSetting setting;
    private readonly IPlayerService service;

    public PlayerWeb(IApiSetting setting, IPlayerService service)
    {
        this.setting = setting;
        this.service = service;
    }

    public ResultYieldInstruction<NoContent> PutPlayerIcon(uint spriteId) =>
        service.PutPlayerIcon(setting.Uid, setting.Code, setting.Platform, setting.Server, spriteId);

    /// <summary>
    /// The setting is read inside the lambda, so the identity is the one in force when
    /// TextArguments.Call runs it.
    /// </summary>
    public ResultYieldInstruction<NoContent> PutPlayerMessage(string message) =>
        TextArguments.Call(message, () => service.PutPlayerMessage(setting.Uid, setting.Code, setting.Platform, setting.Server, message));

    public ResultYieldInstruction<NoContent> PutPlayerName(string name) =>
        TextArguments.Call(name, () => service.PutPlayerName(setting.Uid, setting.Code, setting.Platform, setting.Server, name));
}
