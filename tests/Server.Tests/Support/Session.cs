using System.Globalization;
using System.Text.Json;

namespace Tallowmere.Server.Tests.Support;

/// <summary>The identity a login or creation reply hands the client, and the identity fields it sends with later calls.</summary>
public sealed record Session(uint Uid, string Code)
{
    public static Session From(Reply reply)
    {
        var player = reply.Json.GetProperty("player");
        return new Session(player.GetProperty("uid").GetUInt32(), player.GetProperty("code").GetString()!);
    }

    public static JsonElement Player(Reply reply) => reply.Json.GetProperty("player");

    public (string, string)[] Fields(params (string, string)[] own) =>
    [
        ("uid", Uid.ToString(CultureInfo.InvariantCulture)),
        ("code", Code),
        ("platform", "android"),
        ("server", "1"),
        .. own,
    ];
}
