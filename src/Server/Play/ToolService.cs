using Tallowmere.Server.Http;
using Tallowmere.Server.RemoteConfig;
using Tallowmere.Server.State;
using Tallowmere.Server.Wire;

namespace Tallowmere.Server.Play;

/// <summary>
/// The debug tools: a container of the caller beside what the spawner drew for it, answered only while the remote
/// debug switch is on. They only read: a tool that moved the spawn clocks would change what it reports on.
/// </summary>
public sealed class ToolService(GameState state, TimeProvider clock, RemoteConfigStore remoteConfig, SpawnDraws draws)
{
    public SpiritToolReply GetSpiritTool(FormFields form) => state.Read(data =>
    {
        var container = Container(data, form);
        return new SpiritToolReply(container, draws.Spirits(container.Uid));
    });

    public BuffToolReply GetBuffTool(FormFields form) => state.Read(data =>
    {
        var container = Container(data, form);
        return new BuffToolReply(container, draws.Buffs(container.Uid).Select(ContainerBodies.BuffBodyOf).ToList());
    });

    /// <summary>As a fetch of the container gives it: without the buffs past their end time, which a read never saves.</summary>
    private ContainerBody Container(StateData data, FormFields form)
    {
        if (!remoteConfig.Current.EnableDebug)
        {
            throw RequestRejectedException.BadRequest();
        }

        var user = Caller.Require(data, form);
        var container = OwnContainers.ByUid(user, form.UInt("container_uid"));
        RelicSpawner.ClearExpiredBuffs(container, UnixTime.Now(clock));
        return ContainerBodies.Of(container);
    }
}
