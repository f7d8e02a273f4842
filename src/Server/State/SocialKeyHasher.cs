using System.Security.Cryptography;
using System.Text;

namespace Tallowmere.Server.State;

/// <summary>
/// Hashes social sign-in keys: the lookup hash is an HMAC under the server's own key (kept 0600 in the data folder),
/// so a copy of the database alone cannot be searched for a known key; the salted hash is checked at sign-in.
/// </summary>
public sealed class SocialKeyHasher(string secret)
{
    private readonly byte[] key = Convert.FromHexString(secret);

    public string Lookup(string type, string socialKey) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(key, Encoding.UTF8.GetBytes(type + "\n" + socialKey)));

    public SocialKeyHash Hash(string type, string socialKey) => new(Lookup(type, socialKey), PasswordHash.Create(socialKey));
}
