/*
 * Turns the slots of container and spirit replies into dictionaries and wraps the relic calls that
 * tests repeat. The call helpers extend the test server and go through its CallAsync in the name
 * of a player. A slot that occurs twice in a reply makes the dictionary throw, so a duplicate
 * fails the test.
 */
using System.Globalization;
using System.Text.Json;

namespace Tallowmere.Server.Tests.Support;

/// <summary>Reads relics out of the server's replies.</summary>
public static class Relics
{
    /// <summary>Slot to hero id of a container body's "sprites".</summary>
    public static Dictionary<int, uint> Spirits(JsonElement container) =>
        container.GetProperty("sprites").EnumerateArray()
            .ToDictionary(spirit => spirit.GetProperty("index").GetInt32(), spirit => spirit.GetProperty("sprite_id").GetUInt32());

    /// <summary>Slot to hero id of a spirit poll's "spirit_result", each pair a one-member object.</summary>
    public static Dictionary<int, uint> NewSpirits(Reply poll) =>
        poll.Json.GetProperty("spirit_result").EnumerateArray()
            .Select(pair => pair.EnumerateObject().Single())
            .ToDictionary(member => int.Parse(member.Name, CultureInfo.InvariantCulture), member => member.Value.GetUInt32());

    public static async Task<JsonElement> ContainerAsync(this LocalServer server, Player player, uint containerUid)
    {
        // The status is not checked here: a refusal without a "container" member shows up as an
        // exception from GetProperty on the next line.
        var reply = await server.CallAsync(player, "/GetContainer.php", ("container_uid", containerUid.ToString(CultureInfo.InvariantCulture)));
        return reply.Json.GetProperty("container");
    }

    public static Task<Reply> PollSpiritsAsync(this LocalServer server, Player player, uint? containerUid = null) =>
        server.CallAsync(player, "/GetSpirit.php", ("container_uid", Uid(player, containerUid)));

    public static Task<Reply> PollBuffsAsync(this LocalServer server, Player player, uint? containerUid = null) =>
        server.CallAsync(player, "/GetBuff.php", ("container_uid", Uid(player, containerUid)));

    /// <summary>
    /// The grab text goes out as given and the reply comes back unchecked, so a test can also send
    /// a grab it expects to be refused.
    /// </summary>
    public static Task<Reply> GrabAsync(this LocalServer server, Player player, string grabData, uint? containerUid = null) =>
        server.CallAsync(player, "/PostMultiGrab.php", ("container_uid", Uid(player, containerUid)), ("grab_data", grabData));

    /// <summary>
    /// Only null falls back to the player's first container; an explicit 0 is sent as "0".
    /// </summary>
    private static string Uid(Player player, uint? containerUid) =>
        (containerUid ?? player.ContainerUid).ToString(CultureInfo.InvariantCulture);
}
