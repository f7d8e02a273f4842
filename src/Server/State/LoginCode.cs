using System.Security.Cryptography;
using System.Text;

namespace Tallowmere.Server.State;

/// <summary>
/// The login code a client sends with every call. Only a salted SHA-256 hash of it is kept ("salt:hash"), so a copy
/// of the saved state lets nobody act as a player; the code is random enough that a fast hash is safe, and every
/// call checks it. A hash kept by an older server has no salt and is kept as ":hash".
/// </summary>
public static class LoginCode
{
    public static string Issue() => Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(32));

    public static string HashOf(string code)
    {
        var salt = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));
        return salt + ":" + Digest(salt, code);
    }

    public static bool Matches(string code, string stored)
    {
        var separator = stored.IndexOf(':');
        if (separator < 0 || separator == stored.Length - 1)
        {
            return false;
        }

        var expected = stored[(separator + 1)..];
        return CryptographicOperations.FixedTimeEquals(Encoding.ASCII.GetBytes(Digest(stored[..separator], code)), Encoding.ASCII.GetBytes(expected));
    }

    private static string Digest(string salt, string code) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(salt + code)));
}
