namespace Tallowmere.Server.Tests.Support;

/// <summary>A signed-up player: how it signs in, its current identity and the uid of its first container.</summary>
public sealed class Player(string account, string password, Session session, uint containerUid)
{
    public string Account { get; } = account;

    public string Password { get; } = password;

    public Session Session { get; set; } = session;

    public uint ContainerUid { get; } = containerUid;
}
