namespace Script.Source.Backend;

/// <summary>A request that was not sent because its address would carry the player's secrets in the clear.</summary>
public sealed class InsecureServerAddressException(string url)
    : Exception($"refused to send a request to \"{url}\": the server address must use https (plain http only to this machine), because requests carry the password and the login code")
{
    public string Url { get; } = url;
}
