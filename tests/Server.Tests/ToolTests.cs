/*
 * Tests the two debug calls that show a container together with the spirits or buffs drawn for it.
 * The first test draws through the ordinary polls and then expects the tools to report the same
 * without touching the saved state. The second checks both conditions for an answer: the debug
 * switch is on and the container is the caller's own.
 */
using System.Net;
using Tallowmere.Server.Tests.Support;

namespace Tallowmere.Server.Tests;

public sealed class ToolTests
{
    [Fact]
    public async Task The_tools_give_the_callers_container_and_what_was_drawn_for_it_and_change_nothing()
    {
        var clock = new ManualClock();
        await using var server = await LocalServer.StartAsync(clock);
        SetDebug(server, true);
        var alice = await server.SignUpAsync("alice");
        // The time that passes here gives the two polls something to draw.
        clock.Advance(90);
        var spirits = Relics.NewSpirits(await server.PollSpiritsAsync(alice));
        var buffs = (await server.PollBuffsAsync(alice)).Json.GetProperty("buff").EnumerateArray().ToList();
        var saved = await server.SavedStateAsync();
        // More time passes after the snapshot, so a tool that drew for it would give other lists
        // or change the saved state.
        clock.Advance(90);

        var spiritTool = await server.CallAsync(alice, "/GetSpiritTool.php", ("container_uid", alice.ContainerUid.ToString()));
        var buffTool = await server.CallAsync(alice, "/GetBuffTool.php", ("container_uid", alice.ContainerUid.ToString()));
        var savedAfter = await server.SavedStateAsync();

        Assert.Equal(HttpStatusCode.OK, spiritTool.Status);
        // The poll pairs slots with ids while the tool lists bare ids, so the expected ids are put
        // in slot order first.
        Assert.Equal(spirits.OrderBy(spirit => spirit.Key).Select(spirit => spirit.Value),
            spiritTool.Json.GetProperty("spirit_result").EnumerateArray().Select(id => id.GetUInt32()));
        Assert.Equal(Relics.Spirits(await server.ContainerAsync(alice, alice.ContainerUid)), Relics.Spirits(spiritTool.Json.GetProperty("container")));
        Assert.Equal(buffs.Select(buff => buff.GetProperty("typ").GetUInt16()),
            buffTool.Json.GetProperty("buff").EnumerateArray().Select(buff => buff.GetProperty("typ").GetUInt16()));
        Assert.Equal(alice.ContainerUid, buffTool.Json.GetProperty("container").GetProperty("uid").GetUInt32());
        Assert.Equal(saved, savedAfter);
    }

    /// <summary>
    /// Each row breaks one condition only: the switch is on but the container is bob's, or the
    /// container is alice's own but the switch is off.
    /// </summary>
    [Theory]
    [InlineData("/GetSpiritTool.php", true, false)]
    [InlineData("/GetBuffTool.php", true, false)]
    [InlineData("/GetSpiritTool.php", false, true)]
    [InlineData("/GetBuffTool.php", false, true)]
    public async Task A_tool_refuses_another_players_container_and_any_call_while_the_switch_is_off(string path, bool debug, bool own)
    {
        await using var server = await LocalServer.StartAsync();
        SetDebug(server, debug);
        var alice = await server.SignUpAsync("alice");
        var bob = await server.SignUpAsync("bob");
        var saved = await server.SavedStateAsync();

        var reply = await server.CallAsync(alice, path, ("container_uid", (own ? alice : bob).ContainerUid.ToString()));

        Assert.Equal(HttpStatusCode.BadRequest, reply.Status);
        Assert.Equal(saved, await server.SavedStateAsync());
    }

    /// <summary>
    /// Swaps in a copy of the current values with one changed, in this server instance alone,
    /// without a restart.
    /// </summary>
    private static void SetDebug(LocalServer server, bool on) =>
        server.Server.RemoteConfig.Current = server.Server.RemoteConfig.Current with { EnableDebug = on };
}
